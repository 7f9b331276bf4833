namespace Turnout.Platform.UI;

/// <summary>Carries its object from the pose of one transform to that of another, wherever they are now.</summary>
public sealed class PoseTween : Tween
{
    public Transform? From { get; set; }

    public Transform? To { get; set; }

    protected override void Apply(float share)
    {
        if (From == null || To == null)
            return;

        Transform.Position = Vector3.Lerp(From.Position, To.Position, share);
        Transform.Rotation = Quaternion.Slerp(From.Rotation, To.Rotation, share);
    }
}
