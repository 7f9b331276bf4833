using Turnout.Platform.Graphics;

namespace Turnout.Content.Trucks;

/// <summary>A design's bodywork, drawn once and shared by every truck of that design.</summary>
internal sealed class TruckMeshes
{
    public TruckMeshes(TruckDesign design)
    {
        var truck = new Bodywork();
        design.Draw(truck);
        Body = truck.Body.ToMesh();
        Aluminium = truck.Aluminium.ToMesh();
        Chrome = truck.Chrome.ToMesh();
        Glass = truck.Glass.ToMesh();
        Cabin = truck.Cabin.ToMesh();
        RoofGear = truck.RoofGear.ToMesh();

        var (head, brake) = (truck.HeadLamps.ToMesh(), truck.BrakeLamps.ToMesh());
        Lamps = Mesh.Join(head, brake, truck.ReverseLamps.ToMesh(), truck.OppositeIndicators.ToMesh(), truck.Indicators.ToMesh());
        LitLamps = MeshBuilder.Build(mesh =>
        {
            mesh.At(0, 0, 0.01f).Add(head);
            mesh.Add(truck.TailLamps.ToMesh());
        });
    }

    public Mesh Body { get; }
    public Mesh Aluminium { get; }
    public Mesh Chrome { get; }
    public Mesh Glass { get; }
    public Mesh Cabin { get; }
    public Mesh RoofGear { get; }

    /// <summary>In five parts: headlamps, brake lamps, reversing lamps, left indicators, right indicators.</summary>
    public Mesh Lamps { get; }

    /// <summary>What shines while the headlamps are on. It lies just over the dark lenses.</summary>
    public Mesh LitLamps { get; }
}
