using System.Collections.Concurrent;

namespace Turnout.Tests.Content.City;

/// <summary>Drives the five trucks side by side, each in a game of its own, and fails with every fault that they found.</summary>
internal static class EveryTruck
{
    private static readonly int[] Trucks = [0, 1, 2, 3, 4];

    /// <param name="drive">Is given the truck's number, its game, a driver for it, and a way to report a fault.</param>
    public static void Drive(Action<int, Playthrough, ServiceDriver, Action<string>> drive)
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Trucks, truck =>
        {
            using var game = Playthrough.Driving(new Drive { Truck = truck });
            drive(truck, game, new ServiceDriver(game), faults.Add);
        });

        Assert.True(faults.IsEmpty, $"{faults.Count} went wrong:\n{string.Join("\n", faults.Order(StringComparer.Ordinal))}");
    }
}
