/*
 * Installs the base's machines, as one of the sections that MoonBase.Build runs. Ships, landing
 * lights, rover and sliding doors take their places from the zones ShipPads, RoverBay and
 * Doorways, so they follow when a zone is moved, while the rest have coordinates of their own.
 */
using Halvorne.Pellit.Content.Machines;

namespace Halvorne.Pellit.Content.Levels;

static partial class MoonBase
{
    static void Machinery(LevelBuilder level)
    {
        Park(Freighter.Parked, ShipPads[0]);
        Park(Interceptor.Parked, ShipPads[1]);
        Park(Rovers.Parked, RoverBay);
        foreach (var pad in ShipPads) Park(() => Fittings.LandingLights(PadRadius - 0.6f), pad);

        // Two of the hub's doorways stay open, so that a door which has shut on someone never cuts a route.
        Park(() => Doors.Sliding(Lunar.DoorWidth, Lunar.DoorHeight), Doorways[0]);
        Park(() => Doors.Sliding(Lunar.DoorWidth, Lunar.DoorHeight), Doorways[2]);
        // Stands in the greenhouse's eastern end wall, which Greenhouse puts at (-22, -22).
        level.Install(() => Doors.Swinging(Lunar.DoorWidth, Lunar.DoorHeight), (-22, -22), facing: 90);

        level.Install(Fittings.Hologram, (-35, 2.6, -5));
        level.Install(Fittings.Radar, (-20, -13));
        level.Install(Fittings.DustCollector, (10, -10));
        level.Install(() => Fittings.Conveyor(length: 8), (29, -6));
        level.Install(Fittings.FlickeringLight, (-43, 3));
        level.Install(Fittings.FlickeringLight, (33, -27));
        level.Install(Fittings.SensorLight, (-3.5, -13));
        level.Install(Fittings.SensorLight, (-3.5, 12));
        level.Install(Lockers.Crate, (-8, -15), facing: 70);
        level.Install(Lockers.Container, (2, -20), facing: 300);

        // Takes the zone's centre and yaw but drops its height.
        void Park(Func<SceneObject> machine, Zone zone) => level.Install(machine, (zone.Centre.X, zone.Centre.Z), zone.Yaw);
    }
}
