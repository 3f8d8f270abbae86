namespace Grimlet.Content;

/// <summary>
/// Which sounds give way to which when every channel is busy, by the names of the clips: a name stands for that clip and for
/// its takes (the name and a number). A sound not named here answers a touch or is a sting.
/// </summary>
public static class SoundKinds
{
    private static readonly (SoundKind Kind, string[] Names)[] Named =
    [
        (SoundKind.Shot, ["ArrowRelease", "BowRaise", "BowDraw"]),
        (SoundKind.Hit,
        [
            "ClothImpact", "MetalImpact", "HeadShot", "ArrowMiss", "ArrowBlast", "ArrowBurst", "ShieldBreak", "WeaponDeflect",
            "WoodHit", "IceHit", "StoneHit",
        ]),
        (SoundKind.Crowd,
        [
            "Coins", .. Enum.GetNames<Throat>().Select(throat => $"Cry{throat}"),
            "CatapultThrow", "CannonShot", "CoilStrike", "CrystalBurst", "PlantSpit", "BellToll",
            "FireballLanding", "ShellBurst", "SpitSplash", "StunHit", "IceImpact", "FrostBreak",
            "MeteorFall", "MeteorImpact", "ThunderClap", "Thunder", "MagicWave",
            "Explosion", "MushroomPuff", "Wither", "WoodBreak", "Demolish", "WeaponFlight",
            .. Enum.GetNames<Throat>().Select(throat => $"Taunt{throat}"), "Laugh", "TakeCover", "Frozen", "PoisonTick",
        ]),
    ];

    public static IReadOnlyDictionary<SoundClip, SoundKind> Table => field ??= (
        from clip in Sounds.All
        from entry in Named
        where entry.Names.Any(name => Names(name, clip))
        select (clip, entry.Kind)).ToDictionary(named => named.clip, named => named.Kind);

    /// <summary>The names here that no clip bears, as a clip renamed or taken out leaves behind.</summary>
    public static IEnumerable<string> Unmatched =>
        Named.SelectMany(entry => entry.Names).Where(name => !Sounds.All.Any(clip => Names(name, clip)));

    private static bool Names(string name, SoundClip clip) =>
        clip.Name.StartsWith(name, StringComparison.Ordinal) && clip.Name[name.Length..].All(char.IsAsciiDigit);
}
