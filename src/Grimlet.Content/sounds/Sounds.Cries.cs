using static Grimlet.Content.Synth;

namespace Grimlet.Content;

/// <summary>The voices that grimlets have, one for each kind.</summary>
public enum Throat
{
    Squeaky, Hearty, Tinny, Shrill, Brash, Booming, Wild, Gruff,
    Bellowing, Stern, Clipped, Fierce, Hissing, Chanting, Eerie
}

public static partial class Sounds
{
    /// <summary>Every cry's loudest tenth of a second, in LUFS: a big grimlet's is as loud as a small one's, and under the hits.</summary>
    private const float CryLoudness = -16.5f;

    private static readonly Dictionary<Throat, SoundClip[]> cries = [];

    /// <summary>A yelp, a long wail and a hiccuping groan, by loudness alike whatever the throat.</summary>
    public static SoundClip[] DeathCries(Throat throat)
    {
        lock (cries)
        {
            if (cries.TryGetValue(throat, out var known)) return known;
            var (hertz, vowels, rasp, room) = VoiceOf(throat);
            return cries[throat] = [.. Enumerable.Range(0, 3).Select(take => (take switch
            {
                0 => Cry(0.1f, hertz, hertz * 1.5f, vowels[..1], rasp) + Cry(0.32f, hertz * 1.5f, hertz * 0.8f, vowels, rasp).At(0.07f),
                1 => Cry(0.7f, hertz * 1.35f, hertz * 0.55f, vowels, rasp),
                _ => Series(3, 0.15f, i => Cry(0.12f + 0.09f * i, hertz * (1.3f - 0.2f * i), hertz * (1.1f - 0.24f * i), vowels, rasp)),
            }).Heard(CryLoudness, room, $"Cry{throat}{take + 1}"))];
        }
    }

    private static (float Hertz, string Vowels, float Rasp, float Room) VoiceOf(Throat throat) => throat switch
    {
        Throat.Squeaky => (520, "ia", 0.15f, 0.12f),
        Throat.Hearty => (290, "oa", 0.3f, 0.12f),
        Throat.Tinny => (340, "uo", 0.1f, 0.6f),
        Throat.Shrill => (640, "ai", 0.35f, 0.15f),
        Throat.Brash => (310, "ea", 0.35f, 0.12f),
        Throat.Booming => (130, "ou", 0.35f, 0.5f),
        Throat.Wild => (440, "ua", 0.55f, 0.15f),
        Throat.Gruff => (230, "ao", 0.6f, 0.12f),
        Throat.Bellowing => (105, "au", 0.7f, 0.25f),
        Throat.Stern => (210, "ae", 0.25f, 0.2f),
        Throat.Clipped => (370, "eo", 0.2f, 0.1f),
        Throat.Fierce => (330, "io", 0.5f, 0.2f),
        Throat.Hissing => (470, "ei", 0.9f, 0.1f),
        Throat.Chanting => (175, "oe", 0.08f, 0.7f),
        _ => (560, "iu", 0.1f, 0.9f),
    };
}
