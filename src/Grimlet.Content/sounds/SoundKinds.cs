namespace Grimlet.Content;

/// <summary>Which sounds give way to which when every channel is busy. A sound not named here answers a touch or is a sting.</summary>
public static class SoundKinds
{
    public static IReadOnlyDictionary<SoundClip, SoundKind> Table => field ??= Build();

    private static Dictionary<SoundClip, SoundKind> Build()
    {
        SoundClip[] shot = [.. Sounds.ArrowReleases, Sounds.BowRaise, Sounds.BowDraw];
        SoundClip[] hits =
        [
            Sounds.ClothImpact, Sounds.MetalImpact, Sounds.HeadShot, Sounds.ArrowMiss, Sounds.ArrowBlast, Sounds.ArrowBurst,
            Sounds.ShieldBreak, Sounds.WeaponDeflect, .. Sounds.WoodHits, .. Sounds.IceHits, .. Sounds.StoneHits,
        ];
        SoundClip[] crowd =
        [
            Sounds.Coins, .. Enum.GetValues<Throat>().SelectMany(Sounds.DeathCries),
            Sounds.CatapultThrow, Sounds.CannonShot, Sounds.CoilStrike, Sounds.CrystalBurst, Sounds.PlantSpit, Sounds.BellToll,
            Sounds.FireballLanding, Sounds.ShellBurst, Sounds.SpitSplash, Sounds.StunHit, Sounds.IceImpact, Sounds.FrostBreak,
            Sounds.MeteorFall, Sounds.MeteorImpact, Sounds.ThunderClap, Sounds.Thunder, Sounds.MagicWave,
            Sounds.Explosion, Sounds.MushroomPuff, Sounds.Wither, Sounds.WoodBreak, Sounds.Demolish, Sounds.WeaponFlight,
        ];
        return new[] { (shot, SoundKind.Shot), (hits, SoundKind.Hit), (crowd, SoundKind.Crowd) }
            .SelectMany(group => group.Item1.Select(clip => (clip, group.Item2)))
            .ToDictionary(entry => entry.clip, entry => entry.Item2);
    }
}
