using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Animation;
using Turnout.Platform.Navigation;

namespace Turnout.Content.People;

/// <summary>The firefighters: at the hose, and about the station.</summary>
public static class Crew
{
    public static readonly Color Uniform = Color.Hex(0x2F3D5E);

    private static readonly Look InKit = new(Hair.Helmet, Color.Hex(0x4A3426), Garment.FireKit, Uniform)
    {
        Hat = Palette.SafetyYellow,
        Shoes = Palette.Rubber,
    };

    public static Look[] Looks { get; } =
    [
        InKit,
        InKit with { Hair = Hair.Ponytail, HairColor = Color.Hex(0x93482B), Size = 0.95f },
        InKit with { Hat = Palette.Trim, HasBeard = true, Size = 1.02f },
        InKit with { HasAirTank = true },
    ];

    /// <summary>Makes an object a firefighter who goes from one of some places to the next.</summary>
    /// <param name="places">Its children are the places.</param>
    public static NPCAgent OnRounds(SceneObject person, Look look, WalkMesh ground, SceneObject places)
    {
        new Figure(person, look, Uniform).BringToLife();
        person.Add(new NPCMovement { Skins = Figure.Skins, Clothes = Figure.Dyed(Uniform), Enabled = false });
        person.Add(new PathFollower { Mesh = ground, Speed = 1.2f * look.Size });
        var agent = person.Add(new NPCAgent { Destinations = [places.Transform] });
        person.Add(new GoesOnRounds());
        return agent;
    }

    /// <summary>Makes an object a firefighter who stands braced, with a hand on each of two holds.</summary>
    public static void AtTheHose(SceneObject person, Transform leftHold, Transform rightHold)
    {
        const string Braced = "Braced";
        var figure = new Figure(person, InKit with { HasAirTank = true, Size = 1.1f }, Uniform);
        person.Add(new NPCMovement { Skins = Figure.Skins, LeftHandIK = leftHold, RightHandIK = rightHold });
        person.Add(new Animator(new AnimationState(Braced, Seconds: 1.7f, figure.Poses.Brace) { Next = Braced })
        {
            LeftArm = figure.Skeleton.LeftArm,
            RightArm = figure.Skeleton.RightArm,
        });
    }
}

/// <summary>
/// Sends its pedestrian on their rounds once their scene is awake: a scene built behind the loader is asleep until it
/// opens, and a routine cannot start there.
/// </summary>
public sealed class GoesOnRounds : Behaviour
{
    protected override void OnFirstFrame() => Owner.Require<NPCAgent>().StartNavigation();
}
