namespace Grimlet.Content;

/// <summary>Six to a region, in the order of its levels.</summary>
public enum SkyName
{
    Dusk, GoldenHour, EveningMist, LeafFall, Twilight, HarvestMoon,
    Moonlight, WitchLight, SeaFog, Drizzle, Starlight, BloodMoon,
    Dawn, ClearMorning, RoseDawn, Sunrise, Blizzard, Aurora,
    Eclipse, Furnace, AshFall, RedSun, Firestorm, Doom,
}

/// <summary>A level's hour and weather. The sun or moon hangs on the archer's left, and the light comes from that side.</summary>
/// <param name="Heavens">The sun or moon, clouds and stars.</param>
/// <param name="Gleam">Light that is added to the sky.</param>
internal sealed partial record Skyscape(Atmosphere Atmosphere, Shape Heavens, Shape Gleam, ParticleSettings Weather)
{
    /// <summary>Where the sun or moon hangs, to the right of straight ahead.</summary>
    public float Bearing { get; private init; } = Sky.OrbYaw;

    /// <summary>With the sun across the field from the landmark, so that it lights its face and is not hidden by it.</summary>
    public static Skyscape Over(LevelPlan plan) => plan.Landmark.At.Right < 0 ? Named(plan.Sky).Mirrored() : Named(plan.Sky);

    public void AddHeavens(SceneObject root, Quaternion turn)
    {
        root.Scenery("Heavens", Heavens.Turned(turn), Scenery.Distant);
        root.Scenery("Gleam", Gleam.Turned(turn), Material.Light);
    }

    private Skyscape Mirrored() => this with
    {
        Atmosphere = Atmosphere with { Sun = Atmosphere.Sun with { X = -Atmosphere.Sun.X } },
        Heavens = Heavens.FlippedX(),
        Gleam = Gleam.FlippedX(),
        Bearing = -Bearing,
    };
}
