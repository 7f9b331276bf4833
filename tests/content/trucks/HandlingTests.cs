/*
 * Drives the fleet over a proving ground, and down one avenue of the town, and holds the measured
 * distances, times, speeds and angles to ranges. The truck number picks both the truck on the
 * track and its entry in the fleet table, from which some limits come, so the two must agree in
 * order. A test sets the controls, lets time pass with For, Until or Reach, and then reads the
 * track. Speed, heading and gears carry over from one step to the next, so the order of steps is
 * part of what is measured.
 */
using Turnout.Content.City;
using Turnout.Content.Trucks;
using Turnout.Game.Core;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Tests.Content.Trucks;

/// <summary>How each truck must drive in the player's hands. Speeds are those that the speedometer shows.</summary>
public sealed class HandlingTests(ITestOutputHelper output)
{
    /// <summary>
    /// The highest powertrain number, not a count: loops run from 0 up to and including it, so each
    /// chassis needs at least three powertrains.
    /// </summary>
    private const int Strongest = 2;

    /// <summary>
    /// A truck's number is its place here. The avenue test names the numbers 0 to 4 by hand, so a
    /// truck added here joins the other theories by itself but not that one.
    /// </summary>
    private static readonly Chassis[] Fleet = [Chassis.Pumper, Chassis.Rescue, Chassis.Classic, Chassis.Tanker, Chassis.Airport];

    public static TheoryData<int> Trucks => [.. Enumerable.Range(0, Fleet.Length)];

    [Theory]
    [MemberData(nameof(Trucks))]
    public void It_stands_level_and_still_and_the_brake_holds_it_on_a_hill_that_it_can_climb(int truck)
    {
        using (var level = ProvingGround.With(truck))
        {
            level.For(8);
            output.WriteLine($"truck {truck}: at rest after 8 s moved {level.Position.Length():0.000} m, leans {level.Truck.Transform.Up.AngleTo(Vector3.Up):0.000} deg, speed {level.Body.Velocity.Length():0.0000} m/s");
            Assert.InRange(level.Position.Length(), 0, 0.2f);
            // Height has a far tighter limit than the 0.2 m allowed over the ground, so a truck
            // that sinks or hovers by more than a centimetre fails.
            Assert.InRange(level.Position.Y, -0.01f, 0.01f);
            Assert.InRange(level.Truck.Transform.Up.AngleTo(Vector3.Up), 0, 0.1f);
            Assert.InRange(level.Body.Velocity.Length(), 0, 0.001f);
        }

        // In the gearbox that the other tests drive with, the brake held at a standstill backs the
        // truck away, so holding on a hill is tried in this one.
        using var hill = new ProvingGround(new() { Truck = truck, Gearbox = GearboxType.eSemiAuto }, slope: 0.1f);
        hill.Brake();
        hill.For(4);
        // Taken after 4 s, so that settling on the springs and the brake does not count as creep.
        var held = hill.Position;
        hill.For(10);
        float creep = Vector3.Distance(held, hill.Position);
        Assert.InRange(creep, 0, 0.03f);
        float climb = hill.Reach(60);
        output.WriteLine($"truck {truck}: held on 10 % by the brake, crept {creep:0.000} m in 10 s; 0 to 60 uphill in {climb:0.0} s");
        Assert.InRange(climb, 0, 20);
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void Each_powertrain_is_quicker_than_the_last_takes_its_gears_in_order_and_stops_straight(int truck)
    {
        float slowest = 12;
        for (int powertrain = 0; powertrain <= Strongest; powertrain++)
        {
            using var track = ProvingGround.With(truck, powertrain);
            float seconds = track.Reach(70);
            output.WriteLine($"truck {truck}, powertrain {powertrain}: 0 to 70 shown in {seconds:0.00} s");
            Assert.InRange(seconds, 3, slowest);
            // Sets the limit for the next powertrain: if this one took 9.0 s, the next may take
            // 8.7 s at most.
            slowest = seconds - 0.3f;

            track.FlatOut();
            output.WriteLine($"truck {truck}, powertrain {powertrain}: gears {string.Join(' ', track.Gears)}, top speed {track.Shown:0.0} shown");
            // The list runs from the standstill through both Reach and FlatOut, so a skipped gear
            // or a shift back on the way fails.
            Assert.Equal([1, 2, 3, 4], track.Gears);
            Assert.Equal(Fleet[truck].Powertrains[powertrain].TopSpeed, track.Shown, 4f);

            track.Coast();
            // Lets the speed fall from the top to 70 before the brake goes on, so the distance is
            // that of a stop from 70.
            track.Until(() => track.Shown <= 70);
            var from = track.Position;
            track.Brake();
            // Ends just short of a standstill, since a brake held beyond it would send the truck
            // backwards and spoil the distance.
            track.Until(() => track.Shown < 1);
            output.WriteLine($"truck {truck}, powertrain {powertrain}: stopped from 70 in {track.Position.Z - from.Z:0.0} m, {track.Position.X - from.X:0.000} m aside");
            Assert.InRange(track.Position.Z - from.Z, 10, 30);
            Assert.InRange(track.Position.X - from.X, -0.1f, 0.1f);
        }
    }

    [Theory]
    [InlineData(0, InputMode.eTilt, false)]
    [InlineData(1, InputMode.eButtons, false)]
    [InlineData(2, InputMode.eAxis, false)]
    [InlineData(3, InputMode.eWheel, false)]
    [InlineData(4, InputMode.eTilt, true)]
    public void With_the_accelerator_alone_it_keeps_to_its_lane_down_the_avenue(int truck, InputMode input, bool gamepad)
    {
        // The avenue south of the station runs straight and level for eleven cells.
        using var game = Playthrough.Driving(new Drive { Truck = truck, Input = input, Gamepad = gamepad, Place = "-169_-142 RZWest" });
        var pose = game.Truck.Transform;
        // Read before driving off, because the pose goes on following the truck.
        var (start, ahead, heading) = (pose.Position, pose.Forward.Flat().Normalized(), pose.Forward.Heading());

        game.Hold(Key.W).Run(20);
        var moved = pose.Position - start;
        // Up crossed with ahead points right: for ahead along +Z it gives +X. A positive figure is
        // therefore a drift to the right.
        float along = Vector3.Dot(moved, ahead), aside = Vector3.Dot(moved, Vector3.Cross(Vector3.Up, ahead));
        float turned = Maths.AngleBetween(heading, pose.Forward.Heading());
        output.WriteLine($"truck {truck}, {input}{(gamepad ? " with a gamepad" : "")}: 20 s on the accelerator, {along:0.0} m on, {aside:0.000} m to the right, turned {turned:0.000} deg");

        Assert.InRange(along, 250, 400);
        Assert.InRange(aside, -0.1f, 0.1f);
        Assert.InRange(turned, -0.05f, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void Held_on_the_brake_from_a_standstill_it_backs_away_briskly_but_never_faster_than_15(int truck)
    {
        const float PlacingSpeed = 15;
        for (int powertrain = 0; powertrain <= Strongest; powertrain++)
        {
            using var track = ProvingGround.With(truck, powertrain);
            track.Brake();
            float brisk = track.Until(() => track.Shown >= 10);
            float fastest = 0, end = track.Game.App.Clock.Time + 10;
            // The condition also does the measuring. Its first half must stay first, as it notes
            // the speed at each check; it already holds from 10 on, so the clock alone ends the
            // run.
            track.Until(() => (fastest = MathF.Max(fastest, track.Shown)) > 0 && track.Game.App.Clock.Time >= end);
            output.WriteLine($"truck {truck}, powertrain {powertrain}: 10 backwards after {brisk:0.0} s, never faster than {fastest:0.0}");

            Assert.Equal(track.Drivetrain.firstReverse, track.Drivetrain.gear);
            Assert.InRange(brisk, 0, 2);
            // The lower limit asks the truck to go on gaining after it has reached 10.
            Assert.InRange(fastest, 12, PlacingSpeed);
        }
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void It_pulls_away_again_from_any_speed_without_hunting(int truck)
    {
        using var track = ProvingGround.With(truck);
        track.Reach(80);
        foreach (float speed in (float[])[5, 15, 25, 35, 45, 55])
        {
            track.Brake();
            track.Until(() => track.Shown <= speed);
            // Drops the gears of the run so far, so that only those noted from here on are judged.
            track.Gears.Clear();

            Assert.InRange(track.Reach(80), 0, 15);
            // Shifts down before the lowest gear are allowed, those after it are not: 3 2 1 2 3
            // leaves 1 2 3 and passes, 3 2 3 2 3 leaves 2 3 2 3 and fails. Min throws on an empty
            // list, so at least one gear must have been noted.
            var climb = track.Gears[track.Gears.IndexOf(track.Gears.Min())..];
            Assert.Equal(climb.Order(), climb);
        }
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void At_30_it_turns_right_within_a_street_and_straightens_up_when_the_key_is_let_go(int truck)
    {
        // Between two lanes 5 m from their kerbs, an arc of this radius still takes the inner wheels past a square corner.
        const float WidestArc = 11;

        using var track = ProvingGround.With(truck);
        track.Reach(30);
        track.Steer = 1;
        track.Until(() => track.Heading >= 90);
        output.WriteLine($"truck {truck}: quarter turn at 30 reaches {track.Position.X:0.0} m across, leaning {track.GreatestLean:0.0} deg");

        Assert.InRange(track.Position.X, 0, WidestArc);
        Assert.InRange(track.GreatestLean, 1, 6);

        track.Steer = 0;
        track.For(3);
        output.WriteLine($"truck {truck}: heading 3 s after letting go {track.Heading:0.0} deg");
        // The wheels ease back at speed, and at 30 already a little: a long truck swings a few degrees further round.
        Assert.InRange(track.Heading, 90, 115);
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void Through_a_square_right_turn_at_25_with_the_key_held_it_keeps_to_its_lane_and_its_pace(int truck)
    {
        // The lane swings round a town corner on this radius; the key goes down where the swing begins. The body must keep
        // off the centre line and the inner kerb, and a truck that drags its tyres across the turn bogs down.
        const float Bend = 10, Pace = 25, LeastPace = Pace * 2 / 3;
        var street = RoadProfile.Street;
        // The room on either side of a body that follows the lane's middle. With the middle 3 m
        // from the centre line, the kerb 8 m from it and a truck 2.5 m wide, that is 1.75 m
        // outward and 3.75 m inward.
        float halfWidth = Fleet[truck].Width / 2, wide = street.Lanes[0] - halfWidth, tight = street.Kerb - street.Lanes[0] - halfWidth;

        using var track = ProvingGround.With(truck);
        track.Reach(Pace);
        var start = track.Position;
        track.Steer = 1;
        float outward = 0, inward = 0, slowest = Pace;
        track.Until(() =>
        {
            var (across, along) = (track.Position.X - start.X, track.Position.Z - start.Z);
            // Signed distance from the lane's middle, positive towards the inside: straight on
            // before the bend, round a centre 10 m to the right within it, and straight across
            // after it. At 2 m across and 6 m along, the centre is √(64 + 36) = 10 m away, so the
            // truck is exactly on the middle; at 5 m along it is 0.57 m inside.
            float fromMiddle = along <= 0 ? across
                : across >= Bend ? Bend - along
                : Bend - MathF.Sqrt((Bend - across) * (Bend - across) + along * along);
            (outward, inward, slowest) = (MathF.Min(outward, fromMiddle), MathF.Max(inward, fromMiddle), MathF.Min(slowest, track.Shown));
            return track.Heading >= 90;
        });
        output.WriteLine($"truck {truck}: square right turn at {Pace}, {-outward:0.00} m wide of the lane's middle at most, " +
            $"{inward:0.00} m inside it, slowest {slowest:0.0}");

        Assert.InRange(outward, -wide, 0);
        Assert.InRange(inward, 0, tight);
        Assert.InRange(slowest, LeastPace, Pace + 5);
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void A_tap_of_a_steering_key_is_a_small_correction_at_any_speed(int truck)
    {
        using var track = ProvingGround.With(truck);
        foreach (float speed in (float[])[30, 60, 90])
        {
            track.Reach(speed);
            // The track keeps its heading from the taps before, so each tap is judged by the
            // difference.
            float before = track.Heading;
            track.Steer = 1;
            track.For(0.2f);
            track.Steer = 0;
            track.For(3);
            output.WriteLine($"truck {truck}: a 0.2 s tap at {speed} turns it {track.Heading - before:0.00} deg");
            // The lower limit makes sure that so short a tap is answered at all.
            Assert.InRange(track.Heading - before, 0.5f, 4);
        }
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void Lock_to_lock_at_top_speed_neither_rolls_nor_spins_it(int truck)
    {
        using var track = ProvingGround.With(truck, Strongest);
        track.FlatOut();
        // Two seconds each: right, left, then right for six seconds, and four with the key up, in
        // which any spin must die away before the last check.
        foreach (int steer in (int[])[1, -1, 1, 1, 1, 0, 0])
        {
            track.Steer = steer;
            track.For(2);
            // The angle between where the truck moves and where it points, which grows as the tail
            // slides out.
            Assert.InRange(track.Body.Velocity.AngleTo(track.Truck.Transform.Forward), 0, 25);
        }

        output.WriteLine($"truck {truck}: lock to lock at top speed leans at most {track.GreatestLean:0.0} deg");
        Assert.InRange(track.GreatestLean, 0, 8);
        Assert.InRange(track.Body.AngularVelocity.Length(), 0, 0.02f);
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void A_kerb_at_70_does_not_throw_it_at_any_angle(int truck)
    {
        foreach (float angle in (float[])[90, 30, 5])
        {
            using var track = ProvingGround.With(truck);
            track.Reach(70);
            // The slab is centred 100 m on and is 200 m deep, so its edge lies at the frame's
            // origin; half of its 0.3 m height stands above the ground. At 90 degrees the frame is
            // not turned and the truck meets the edge squarely.
            Track.Slab(track.Ahead(angle - 90), new(0, 0, 100), new(400, 0.3f, 200));
            track.For(4);
            output.WriteLine($"truck {truck}: kerb at {angle} deg from 70, lean at most {track.GreatestLean:0.0} deg, heading {track.Heading:0.0}");

            // Standing at the slab's height shows that the truck has climbed the kerb and not
            // stopped at it or slid along it.
            Assert.Equal(0.15f, track.Position.Y, 0.03f);
            Assert.InRange(track.GreatestLean, 0, 8);
            Assert.InRange(track.Heading, -2, 2);
        }
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void A_thin_wall_stops_it_at_top_speed_or_turns_it_aside(int truck)
    {
        foreach (float angle in (float[])[0, 45])
        {
            using var track = ProvingGround.With(truck, Strongest);
            track.FlatOut();
            var wall = track.Ahead(angle);
            // Thin enough to be passed between two physics steps: at 25 m/s, a fiftieth of a
            // second covers 0.5 m, more than twice its thickness.
            wall.Add(new BoxCollider { Center = new(0, 3, 0), Size = new(400, 6, 0.2f) });
            track.For(4);
            output.WriteLine($"truck {truck}: wall at {angle} deg at top speed, stops {-wall.Transform.PointToLocal(track.Truck.Transform.Position).Z:0.0} m before it");

            // Negative is the near side in the wall's frame, so a truck that got through would
            // show a positive figure. The -20 also fails one that ended up far from the wall.
            Assert.InRange(wall.Transform.PointToLocal(track.Truck.Transform.Position).Z, -20, -1);
            Assert.InRange(track.GreatestLean, 0, 15);
        }
    }
}
