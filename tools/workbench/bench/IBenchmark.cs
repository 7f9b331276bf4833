namespace Turnout.Workbench;

/// <summary>Something to be measured. The bench command finds every class that implements this.</summary>
public interface IBenchmark
{
    string Name { get; }

    IEnumerable<Measure> Run();
}
