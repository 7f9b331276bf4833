namespace Turnout.Workbench;

/// <summary>Drives the player's truck with the player's keys, one frame at a time.</summary>
public interface IKeyDriver
{
    /// <summary>How often it has had to back away from something.</summary>
    int Mishaps { get; }

    /// <summary>Presses and releases keys for the next frame.</summary>
    void Act();

    /// <summary>What held the driver back at its last look, in a few words, if anything did.</summary>
    string Minding => "";
}
