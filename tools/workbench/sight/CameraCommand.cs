using System.CommandLine;
using System.Text.Json;

namespace Turnout.Workbench;

/// <summary>
/// Drives the sight routes headless and counts, in the chase and the reversing view, the frames with the camera inside leaves
/// or a solid and those in which a tree hides the middle of the truck.
/// </summary>
public static class CameraCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "End with the totals as one line of JSON." };
        var only = new Option<string?>("--only") { Description = "Drive only the routes whose names start so." };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Photographs the first frame of each spell in which the camera is inside something or leaves are in its way.",
        };
        var camera = new Command("camera", "Counts the frames in which the driving camera is inside scenery or loses the truck.")
        {
            json, only, pictures,
        };
        camera.SetAction(line => Run(line.GetValue(json), line.GetValue(only), line.GetValue(pictures)));
        return camera;
    }

    private static int Run(bool json, string? only, DirectoryInfo? pictures)
    {
        var (chase, reversing) = (new SightCounts("chase"), new SightCounts("reversing"));
        using var darkroom = pictures is null ? null : new Darkroom(new(1280, 720));
        pictures?.Create();
        foreach (var route in SightRoute.All.Where(route => only is null || route.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            var sight = route.Play(darkroom: darkroom, watch: darkroom is null ? null : (game, sight) => Photograph(game, sight, darkroom, pictures!, route.Name));
            Console.WriteLine(route.Name);
            Console.WriteLine($"  {sight.Chase}");
            Console.WriteLine($"  {sight.Reversing}");
            chase.Add(sight.Chase);
            reversing.Add(sight.Reversing);
        }

        Console.WriteLine("all routes");
        Console.WriteLine($"  {chase}");
        Console.WriteLine($"  {reversing}");
        if (json)
            Console.WriteLine(JsonSerializer.Serialize(new { chase = Totals(chase), reversing = Totals(reversing) }));
        return 0;
    }

    /// <summary>Saves a picture of the first frame of each spell, up to a few for each route.</summary>
    private static void Photograph(Playthrough game, CameraSight sight, Darkroom darkroom, DirectoryInfo folder, string route)
    {
        const int MostPictures = 16;
        const float Spell = 1;
        var (taken, last, busy) = (0, float.NegativeInfinity, false);
        sight.Looked += (view, frame) =>
        {
            if (!frame.IsFaulty && !frame.LeavesInTheWay)
                return;

            var what = $"{view}-{(frame.IsFaulty ? frame : "leaves-cleared")}";
            var now = game.App.Clock.Time;
            bool newSpell = now - last > Spell;
            last = now;
            if (busy || !newSpell || taken == MostPictures)
                return;

            busy = true;
            var name = $"{route.Replace(' ', '-')}-{++taken:00}-{what}-{now:0.0}s.png";
            File.WriteAllBytes(Path.Combine(folder.FullName, name), darkroom.Photograph(game).ToPng());
            busy = false;
        };
    }

    private static object Totals(SightCounts counts) => new
    {
        frames = counts.Frames,
        insideLeaves = counts.InsideLeaves,
        insideSolids = counts.InsideSolids,
        hidden = counts.Hidden,
        hiddenShare = Math.Round(counts.HiddenShare, 4),
        leavesInTheWay = counts.LeavesInTheWay,
    };
}
