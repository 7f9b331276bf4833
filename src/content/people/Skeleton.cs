/*
 * Builds a tree of joint objects under one scaled child of a person and files each transform in an
 * array by its joint number. The constructor hangs the trunk before the limbs, because an arm
 * needs the chest and a leg the pelvis to hang from. Offsets are in unscaled units, and
 * FigureModel sizes its limb meshes from the same constants, so joints and meshes change together.
 */
using Turnout.Game.World;
using Turnout.Platform.Animation;

namespace Turnout.Content.People;

/// <summary>The joints of one figure, 1.78 m tall, standing on the origin and facing +z.</summary>
public sealed class Skeleton
{
    public const float Thigh = 0.42f;
    public const float Shin = 0.41f;
    public const float AnkleHeight = 0.08f;
    /// <summary>
    /// 0.08 + 0.41 + 0.42 = 0.91, which puts the soles of straight legs level with the origin.
    /// </summary>
    public const float PelvisHeight = AnkleHeight + Shin + Thigh;
    public const float HipSpread = 0.09f;
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.26f;

    public Skeleton(SceneObject person, float size)
    {
        var root = person.AddChild("Skeleton");
        (root.Tag, root.Layer, root.Transform.LocalScale) = (NPCMovement.SkeletonTag, Layers.Lane, new Vector3(size));
        Root = root.Transform;
        Pelvis = Hang(Root, Joint.Pelvis, new(0, PelvisHeight, 0));
        Chest = Hang(Pelvis, Joint.Chest, new(0, 0.12f, 0));
        Head = Hang(Chest, Joint.Head, new(0, 0.46f, 0));
        (LeftArm, RightArm) = (Arm(Joint.LeftShoulder, -1), Arm(Joint.RightShoulder, 1));
        (LeftLeg, RightLeg) = (Leg(Joint.LeftHip, -1), Leg(Joint.RightHip, 1));
    }

    /// <summary>In the order of <see cref="Joint"/>.</summary>
    public Transform[] Joints { get; } = new Transform[Enum.GetValues<Joint>().Length];

    public Transform Root { get; }
    public Transform Pelvis { get; }
    public Transform Chest { get; }
    public Transform Head { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    /// <summary>
    /// Side is -1 for left and 1 for right, so the left shoulder lies at x = -0.192 and its bend is
    /// mirrored too.
    /// </summary>
    private Limb Arm(Joint first, int side) =>
        HangLimb(Hang(Chest, first, new(0.192f * side, 0.35f, 0)), first, UpperArm, Forearm, new(0.6f * side, -1, -0.6f));

    private Limb Leg(Joint first, int side) =>
        HangLimb(Hang(Pelvis, first, new(HipSpread * side, 0, 0)), first, Thigh, Shin, new(0.08f * side, 0, 1));

    /// <summary>
    /// Joint must list the three joints of a limb in a row from the top, since the middle and the
    /// end are found as first + 1 and first + 2.
    /// </summary>
    private Limb HangLimb(Transform top, Joint first, float upper, float lower, Vector3 bend)
    {
        var middle = Hang(top, first + 1, Vector3.Down * upper);
        return new Limb(top, middle, Hang(middle, first + 2, Vector3.Down * lower), bend);
    }

    /// <summary>
    /// The offset is local to the parent joint. Hanging one joint twice would overwrite its entry
    /// in Joints.
    /// </summary>
    private Transform Hang(Transform from, Joint joint, Vector3 offset) =>
        Joints[(int)joint] = from.Owner.AddChild(joint.ToString(), offset).Transform;
}
