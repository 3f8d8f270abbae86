/*
 * Builds the skill button as stacked images and keeps two of them in step with a third. Skill
 * alone is exposed for the charge; ChargeEcho copies its fill to the ring and its sprite to the
 * dim shadow on each late frame.
 */
namespace Grimlet.Content;

/// <summary>The skill button. The skill's picture and a ring around it fill as the bracer charges.</summary>
internal sealed class BracerDial
{
    public BracerDial(Widget parent)
    {
        var panel = parent.AddGroup("BracerPanel", BattleLayout.Bracer);
        Root = panel.Object;
        Aura = panel.AddSparks("Aura", BattleSparks.Aura);
        Button = panel.AddImage("BracerSkill", At.Fill(), Frames.Medallion).AsButton();
        Button.DimsWhenDisabled = false;
        Button.AddImage("Groove", At.Fill(18), BattleArt.Ring).Tinted(Palette.Ink);
        var ring = Button.AddImage("Charge", At.Fill(18), BattleArt.Ring).Tinted(Palette.Ectoplasm);
        // Lies under Skill and is not cut by a fill, so at a fill of 0.25 the other three quarters
        // of the picture show dimmed.
        var shadow = Button.AddIcon("Uncharged", At.Fill(40)).Tinted(new Color(0.55f, 0.55f, 0.7f));
        Skill = Button.AddIcon("Skill", At.Fill(40));
        Skill.FillMode = ring.FillMode = FillMode.Radial;
        Button.Object.Add(new ChargeEcho { Skill = Skill, Ring = ring, Shadow = shadow });
        Flash = panel.AddSparks("Flash", BattleSparks.Charged);
    }

    public SceneObject Root { get; }
    public Button Button { get; }
    public Image Skill { get; }
    public ParticleEmitter Aura { get; }
    public ParticleEmitter Flash { get; }

    private sealed class ChargeEcho : Component
    {
        public required Image Skill { get; init; }
        public required Image Ring { get; init; }
        public required Image Shadow { get; init; }

        protected override void OnEnabled() => Listen(Frame.Late, Follow);

        /// <summary>
        /// Copies one way, so a value written directly to the ring's fill or the shadow's sprite is
        /// overwritten at the next late frame.
        /// </summary>
        private void Follow() => (Ring.Fill, Shadow.Sprite) = (Skill.Fill, Skill.Sprite);
    }
}
