using Turnout.Content.Buildings;
using Turnout.Content.Depot;
using Turnout.Content.Fires;
using Turnout.Game.Gameplay;
using Turnout.Game.World;
using Turnout.Platform.Graphics;

namespace Turnout.Content.City;

/// <summary>
/// Every template that the map can place. Each stands on height 0; one beside a street has its origin in the middle of
/// the edge that it turns to the street, which lies towards -z.
/// </summary>
public static class CityAssets
{
    private const int IdsPerDistrict = 100;

    /// <summary>
    /// The fire sites, which make their meshes even for the prototype that the world reads as a drive loads. Before
    /// <see cref="All"/>, which holds them.
    /// </summary>
    public static Template[] Sites { get; } =
    [
        .. Enum.GetValues<FireSiteKind>().Select(kind =>
            Asset(IdOf(kind), root => FireSites.Build(root, kind), prepare: () => FireSites.Prepare(kind))),
    ];

    public static Template[] All { get; } =
    [
        Asset(AssetId.Depot, Station.ForCity),
        Asset(AssetId.DepotMarker, StationMarker),
        Asset(AssetId.FuelForecourt, FillingStation.Build),
        Asset(AssetId.CarWash, WashHall.Build),
        Asset(AssetId.Hydrant, Hydrant.Build),
        Asset(AssetId.TollGate, Barrier.Build),
        Asset(AssetId.WeatherZone, StreetAssets.WeatherZone),
        Asset(AssetId.StreetSign, StreetAssets.Sign),
        Asset(AssetId.Lantern, StreetAssets.Lantern, RZDrawDistance.Medium),
        Asset(AssetId.RiverReach, StreetAssets.RiverReach),
        Asset(AssetId.FestiveTree, StreetAssets.FestiveTree),
        .. CarShape.All.Select((shape, index) => Asset(AssetId.ParkedCar + index, root => StreetAssets.ParkedCar(root, shape))),
        .. Enum.GetValues<Landmark>().Select(landmark => Building(IdOf(landmark), () => Plots.Of(landmark))),
        .. Sites,
        .. from district in Enum.GetValues<District>()
           from variant in Enumerable.Range(0, Plots.FrontCount(district))
           select Building(IdOf(district, variant), () => Plots.Front(district, variant)),
    ];

    public static AssetId IdOf(Landmark landmark) => AssetId.Landmark + (int)landmark;

    public static AssetId IdOf(FireSiteKind kind) => AssetId.FireSite + (int)kind;

    public static AssetId IdOf(District district, int variant) => AssetId.Plot + (int)district * IdsPerDistrict + variant;

    private static void StationMarker(SceneObject root)
    {
        root.Add(new RZFireDepot());
        root.AddMapBadge(z: 26, radius: 13, Palette.EngineRed, house => house.Polygon(Color.White, MeshBuilder.Section(Axis.Z, 0,
            (-0.35f, -0.4f), (-0.35f, 0), (-0.55f, 0), (0, 0.52f), (0.55f, 0), (0.35f, 0), (0.35f, -0.4f))));
    }

    /// <param name="build">Adds the asset's component and all else; its id and draw distance are filled in afterwards.</param>
    /// <param name="prepare">Makes the meshes that every instance shares, ahead of the first.</param>
    private static Template Asset(
        AssetId id, Action<SceneObject> build, RZDrawDistance distance = RZDrawDistance.Always, Action? prepare = null) =>
        new($"Asset {id}", root =>
        {
            build(root);
            var asset = root.Require<RZAsset>();
            (asset.TemplateId, asset.DrawDistance) = ((int)id, distance);
        }, prepare);

    private static Template Building(AssetId id, Func<Plot> plot) => Asset(id, root =>
    {
        root.Add(new RZAsset { Type = RZAssetType.Building });
        root.Add(new BuiltOnWake(owner => CellScenery.AddPlot(owner, plot())));
    }, prepare: () => _ = plot());
}
