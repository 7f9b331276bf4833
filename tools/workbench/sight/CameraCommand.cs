/*
 * Defines the camera command and carries it out. Run pairs each chosen route with each seed, plays
 * the pairs in parallel and keeps one CameraSight for each drive. When all drives have ended, it
 * adds their counts up by group and then over all groups. Progress goes to standard error and
 * results to standard output, so the results can be piped on their own. Photograph hooks into a
 * drive while it plays, and Totals shapes the sums for JSON.
 */
using System.CommandLine;
using Turnout.Platform.Storage;

namespace Turnout.Workbench;

/// <summary>
/// Drives the sight routes headless and counts, in the chase and the reversing view, the frames with the camera inside leaves
/// or a solid and those in which a tree hides the middle of the truck. It reports and never fails.
/// </summary>
public static class CameraCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Ends with one line that holds the totals as a JSON object." };
        var only = new Option<string?>("--only") { Description = "Drives only the courses, or the drives such as \"clumsy b, truck 4, wheel\", whose names start so." };
        // The default is half the processors but at least one. ParallelOptions takes -1 as no
        // limit and throws on 0.
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many drives at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var seeds = new Option<int>("--seeds") { Description = "Drives each course with seeds 1 to this.", DefaultValueFactory = _ => 1 };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Photographs, one drive at a time, the first frame of each spell in which the camera is inside something "
                + "or leaves lie in its way.",
        };
        var tell = new Option<bool>("--tell")
        {
            Description = "Writes out each frame in which the camera is inside a solid: the truck, the camera, the solid and the camera's ray.",
        };
        var camera = new Command("camera", "Counts the frames in which the chase or reversing view is inside scenery or loses the truck.")
        {
            json, only, jobs, seeds, pictures, tell,
        };
        camera.SetAction(line => Run(
            line.GetValue(json), line.GetValue(only), line.GetValue(jobs), line.GetValue(seeds), line.GetValue(pictures), line.GetValue(tell)));
        return camera;
    }

    /// <summary>
    /// Returns 0 whatever the counts are, so a script has to read the output to judge them.
    /// </summary>
    private static int Run(bool json, string? only, int jobs, int seeds, DirectoryInfo? pictures, bool tell)
    {
        // The filter compares the start of "group, name" and minds upper and lower case. The seed
        // is not part of that text, so it cannot be chosen here. Two matching routes with seeds
        // set to 3 make six drives.
        var routes = (
            from route in SightRoute.All
            where only is null || $"{route.Group}, {route.Name}".StartsWith(only, StringComparison.Ordinal)
            from seed in Enumerable.Range(1, seeds)
            select (Route: route, Seed: seed)).ToList();
        // Each drive writes only to its own index, so the parallel loop needs no lock and the
        // results keep the order of the routes.
        var sights = new CameraSight[routes.Count];
        using var darkroom = pictures is null ? null : new Darkroom(new(1280, 720));
        pictures?.Create();
        // With a darkroom the limit is 1 whatever jobs says, because all drives share that one
        // darkroom.
        Parallel.For(0, routes.Count, new ParallelOptions { MaxDegreeOfParallelism = darkroom is null ? jobs : 1 }, index =>
        {
            var (route, seed) = routes[index];
            var name = $"{route.Group}, {route.Name}, seed {seed}";
            // The callback only attaches watchers to the sight; their work is done frame by frame
            // as the route plays.
            sights[index] = route.Play(seed, darkroom, watch: (game, sight) =>
            {
                if (darkroom is not null)
                    Photograph(game, sight, darkroom, pictures!, name);
                if (tell)
                    SightTeller.Watch(game, sight, name, Console.Error);
            });
            var (chase, reversing) = (sights[index].Chase, sights[index].Reversing);
            // These lines come in the order in which drives finish, which is why each starts with
            // the full name. The figures add both views together.
            Console.Error.WriteLine($"{name}: {chase.Frames} and {reversing.Frames} frames, leaves in the way in "
                + $"{chase.LeavesInTheWay + reversing.LeavesInTheWay}, hidden in {chase.Hidden + reversing.Hidden}, inside something in "
                + $"{chase.InsideLeaves + chase.InsideSolids + reversing.InsideLeaves + reversing.InsideSolids}, inside the truck in "
                + $"{chase.InsideTruck + reversing.InsideTruck}");
        });

        var (chase, reversing) = (new SightCounts("chase"), new SightCounts("reversing"));
        // Index keeps each route tied to its position, which is how its sight is found. GroupBy
        // yields the groups in the order in which they first appear among the routes.
        foreach (var group in routes.Index().GroupBy(entry => entry.Item.Route.Group, entry => sights[entry.Index]))
        {
            var (groupChase, groupReversing) = (new SightCounts("chase"), new SightCounts("reversing"));
            foreach (var sight in group)
            {
                groupChase.Add(sight.Chase);
                groupReversing.Add(sight.Reversing);
            }

            Console.WriteLine($"{group.Key} ({group.Count()} drives)\n  {groupChase}\n  {groupReversing}");
            // The overall sums are built from the group sums, so each drive is counted once.
            chase.Add(groupChase);
            reversing.Add(groupReversing);
        }

        Console.WriteLine($"all courses ({routes.Count} drives)\n  {chase}\n  {reversing}");
        // Written after everything else, so a reader can take the last line of standard output as
        // the JSON.
        if (json)
            Console.WriteLine(Json.Write(new Dictionary<string, object?> { ["chase"] = Totals(chase), ["reversing"] = Totals(reversing) }));
        return 0;
    }

    /// <summary>Saves a picture of the first frame of each spell, up to a few for each drive.</summary>
    private static void Photograph(Playthrough game, CameraSight sight, Darkroom darkroom, DirectoryInfo folder, string drive)
    {
        const int MostPictures = 16;
        // Seconds without a bad frame after which the next one starts a new spell. Bad frames at
        // 3.0, 3.5 and 4.4 are one spell, and one at 5.5 starts another.
        const float Spell = 1;
        // The handler below captures these, so they last for the whole drive. Negative infinity
        // makes the first bad frame count as a new spell.
        var (taken, last, busy) = (0, float.NegativeInfinity, false);
        sight.Looked += (view, frame) =>
        {
            if (!frame.IsFaulty && !frame.LeavesInTheWay)
                return;

            var now = game.App.Clock.Time;
            bool newSpell = now - last > Spell;
            // Updated on each bad frame, even when no picture follows, so a long spell is not
            // split into several.
            last = now;
            if (busy || !newSpell || taken == MostPictures)
                return;

            // If taking the picture makes the game report further frames, this flag keeps them
            // from starting another picture inside this one.
            busy = true;
            // A frame that is not faulty gets here only because leaves lie in the way, hence the
            // fixed label.
            var what = $"{view}-{(frame.IsFaulty ? frame : "leaves-cleared")}";
            // Spaces and commas are dropped from the drive's name, so "clumsy b, truck 4" becomes
            // "clumsybtruck4". The invariant format keeps a point in the seconds whatever the
            // machine's language.
            var name = FormattableString.Invariant($"{string.Concat(drive.Split(' ', ','))}-{++taken:00}-{what}-{now:0.0}s.png");
            File.WriteAllBytes(Path.Combine(folder.FullName, name), darkroom.Photograph(game).ToPng());
            busy = false;
        };
    }

    /// <summary>
    /// The keys are what readers of the JSON look up, so renaming one breaks them. The share is
    /// rounded to four places: 0.12345678 becomes 0.1235.
    /// </summary>
    private static Dictionary<string, object?> Totals(SightCounts counts) => new()
    {
        ["frames"] = counts.Frames,
        ["insideLeaves"] = counts.InsideLeaves,
        ["insideSolids"] = counts.InsideSolids,
        ["insideTruck"] = counts.InsideTruck,
        ["hidden"] = counts.Hidden,
        ["hiddenShare"] = Math.Round(counts.HiddenShare, 4),
        ["leavesInTheWay"] = counts.LeavesInTheWay,
        ["leavesRound"] = counts.LeavesRound,
        ["pulledIn"] = counts.PulledIn,
        ["leapsBack"] = counts.LeapsBack,
    };
}
