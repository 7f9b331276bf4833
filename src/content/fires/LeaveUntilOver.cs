namespace Turnout.Content.Fires;

/// <summary>
/// Takes the fight's Leave button away once the fire is out or the tank is dry: the notice then holds the one way on, and a
/// Leave beside Collect would look like giving up the pay.
/// </summary>
internal sealed class LeaveUntilOver : Behaviour
{
    public required SceneObject Leave { get; init; }

    public required SceneObject[] Notices { get; init; }

    protected override void OnFrame() => Leave.Active = !Array.Exists(Notices, notice => notice.Active);
}
