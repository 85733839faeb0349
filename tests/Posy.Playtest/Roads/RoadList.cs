/*
 * Gathers the roads of all the classes named below into one list, built once, and picks out those
 * of a given scene; a scene without roads gives an empty sequence.
 */
namespace Posy.Playtest.Roads;

public static class RoadList
{
    public static IReadOnlyList<Road> All { get; } =
    [
        .. MenuRoads.All,
        .. AdvertRoads.All,
        .. SalonRoads.All,
        .. TreatmentRoads.All,
        .. SpaRoads.All,
        .. HairStylingRoads.All,
        .. FeedingRoads.All,
        .. DressMakeupRoads.All,
        .. HandSpaRoads.All,
        .. NailRoads.All,
        .. PlaygroundRoads.All,
        .. RoomRoads.All,
        .. WashroomRoads.All,
        .. TourRoads.All,
    ];

    public static IEnumerable<Road> Of(string scene) => All.Where(road => road.Scene == scene);
}
