/*
 * The lettering is drawn on enabling and at each change of the texts; setting a property in
 * between does not redraw it.
 */
namespace Grimlet.Content;

/// <summary>Keeps its image's lettering in the current language.</summary>
public sealed class LetteredTerm : Component
{
    public required string Term { get; set; }
    public required Tone Tone { get; set; }
    public bool Drips { get; set; }

    protected override void OnEnabled()
    {
        Letter();
        Listen(Texts.Changed, Letter);
    }

    private void Letter() => Get<Image>().Sprite = Lettering.Term(Term, Tone, drips: Drips);
}
