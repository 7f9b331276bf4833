namespace Turnout.Workbench;

/// <summary>The views of one thing. Every class of the workbench that implements this is found by itself.</summary>
public interface ISubject
{
    IEnumerable<Shot> Shots { get; }
}
