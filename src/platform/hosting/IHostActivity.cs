namespace Turnout.Platform;

/// <summary>The program around the game, which shows advertisements and a publishing channel's pages.</summary>
public interface IHostActivity
{
    /// <summary>The package names of the other apps on the device.</summary>
    IReadOnlyList<string> InstalledPackages => [];

    /// <summary>Returns at once. Any answer comes as a message to a named object (<see cref="SceneDirector.Send"/>).</summary>
    /// <exception cref="MissingMethodException">The activity has no such method with so many arguments.</exception>
    void Call(string method, params string[] arguments);
}
