/*
 * Covers three kinds of asset that configure themselves from a JSON payload: painted signs,
 * weather zones and parked cars. Each test stages its objects in a Playthrough of its own, hands
 * them parsed JSON through DeSerializeCustom and reads the outcome from materials, scale or the
 * reports of a callback.
 */
using Turnout.Game.World;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Platform.Storage;

namespace Turnout.Tests.World;

public class AssetKindTests
{
    [Fact]
    public void Signs_are_painted_one_in_a_frame_and_do_not_grow_when_placed_again()
    {
        using var game = new Playthrough();
        var shared = new Material();
        var signs = game.Stage(scene =>
        {
            scene.Add("Painter").Add(new RZTextManager());
            return new[] { Sign(), Sign() };

            RZText Sign() => scene.Add("Sign").Add(new MeshRenderer()).Owner.Add(new RZText { BaseMaterial = shared });
        });
        // Writing and parsing again gives the signs plain JSON values instead of the objects that
        // Payload built.
        object? payload = Json.Parse(Json.Write(RZText.Payload("Mill Lane", 40, Color.Red, scale: 2)));
        // Each sign gets the payload twice. A scale multiplied in each time would end at 4 instead
        // of 2.
        foreach (var sign in signs.Concat(signs))
            sign.DeSerializeCustom(payload);
        int Painted() => signs.Count(sign => sign.Owner.Require<MeshRenderer>().Material?.Texture is not null);

        game.RunFrames();
        Assert.Equal(1, Painted());
        game.RunFrames();
        Assert.Equal(2, Painted());
        Assert.Equal(new Vector3(2), signs[0].Transform.LocalScale);
        Assert.Equal(new Pixel(255, 0, 0, 255), signs[0].Mat!.Texture![0, 0]);
        Assert.Contains(new Pixel(255, 255, 255, 255), signs[0].Mat!.Texture!.Pixels);
        // The paint must go on a material of the sign's own, or signs with the same base would
        // show each other's text.
        Assert.Null(shared.Texture);
    }

    [Fact]
    public void A_weather_zone_reports_only_the_player()
    {
        using var game = new Playthrough();
        var reports = new List<object[]>();
        game.Stage(scene =>
        {
            scene.Add("Relay").Add(new RZEffectManager()).SetCallback(report => reports.Add((object[])report!));
            var zone = scene.Add("Zone").Add(new BoxCollider { IsTrigger = true, Size = new(10) }).Owner
                .Add(new RZEffectTrigger());
            zone.DeSerializeCustom(Json.Parse("[0,2]"));
            // Both cars lie inside the zone, which reaches from -5 to 5, and float there without
            // gravity. Only the tag tells them apart.
            foreach (var (tag, x) in new[] { ("", -2), ("RZTrigger", 2) })
                scene.Add("Car", new(x, 0, 0)).Add(new Body { HasGravity = false }).Owner.Add(new BoxCollider()).Owner.Tag = tag;
            return zone;
        });

        game.Run(0.2f);
        Assert.Equal([2, false], Assert.Single(reports));
    }

    [Fact]
    public void A_parked_car_takes_the_named_paint_or_a_random_one_and_keeps_it_for_a_bad_number()
    {
        using var game = new Playthrough();
        Material[] paints = [new(), new(), new()];
        var car = game.Stage(scene => scene.Add("Car").Add(new RZVehicle { Mats = paints, VehicleMesh = new MeshRenderer() }));
        int Paint(string payload)
        {
            car.DeSerializeCustom(Json.Parse(payload));
            return Array.IndexOf(paints, car.VehicleMesh.Material);
        }

        // The order matters: 7 is beyond the three paints and null names none, so both keep the 1
        // set before them.
        Assert.Equal([1, 1, 1, 2], new[] { "[1]", "[7]", "null", "[2]" }.Select(Paint));
        // With even odds, 30 draws miss one of the three paints about once in 64,000 runs.
        Assert.Equal([0, 1, 2], Enumerable.Repeat("[-1]", 30).Select(Paint).Distinct().Order());
    }
}
