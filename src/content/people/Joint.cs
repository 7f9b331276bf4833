namespace Turnout.Content.People;

/// <summary>The joints of a figure, each after the one that carries it.</summary>
public enum Joint
{
    Pelvis,
    Chest,
    Head,
    LeftShoulder,
    LeftElbow,
    LeftHand,
    LeftHip,
    LeftKnee,
    LeftFoot,
    RightShoulder,
    RightElbow,
    RightHand,
    RightHip,
    RightKnee,
    RightFoot,
}
