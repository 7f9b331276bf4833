namespace Turnout.Workbench;

/// <summary>Something to be measured. The bench command finds every class that implements this.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Its figures are the headline ones, named in the JSON line without the benchmark's name.</summary>
    bool Headline => false;

    IEnumerable<Measure> Run();
}
