namespace Grimlet.Engine;

/// <summary>Makes its object's widget a button. It fires when the finger that pressed it is lifted over it.</summary>
public sealed class Button : Component, IPaintScope
{
    private static readonly Color PressedShade = new(0.86f, 0.86f, 0.9f);
    private static readonly Color DisabledShade = new(0.55f, 0.53f, 0.6f);
    private static readonly Color ShadeOnDisabledSprite = new(0.85f, 0.84f, 0.88f);

    [Transient] private float sunk;
    [Transient] private Color outerShade;

    public Signal Clicked { get; } = new();

    /// <summary>A button that is not interactable looks grey, and still swallows touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Shown in place of its image's sprite while it is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Off for a button whose owner shows that state itself, such as a chosen tab.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>How far it sinks under a finger, in its parent's units.</summary>
    public float Travel { get; set; } = 6;

    public Widget Widget => Get<Widget>();

    /// <summary>The image on the button's own object, which must be there.</summary>
    public Image Image => Get<Image>();

    [field: Transient]
    public bool IsPressed { get; private set; }

    internal bool Responds => IsRunning && Interactable;

    void IPaintScope.Enter(IPainter painter)
    {
        outerShade = PaintedWidget.Shade;
        if (IsPressed) PaintedWidget.Shade *= PressedShade;
        else if (!Interactable && DimsWhenDisabled) PaintedWidget.Shade *= DisabledSprite is null ? DisabledShade : ShadeOnDisabledSprite;
    }

    void IPaintScope.Leave(IPainter painter) => PaintedWidget.Shade = outerShade;

    /// <summary>Sinks the way a shake does, which leaves the local position to the game's tweens.</summary>
    internal void ShowPressed(bool pressed)
    {
        if (pressed == IsPressed) return;
        IsPressed = pressed;
        var depth = pressed ? Travel : 0;
        Transform.Shake = Transform.Shake with { Shift = Transform.Shake.Shift + Vector3.UnitY * (sunk - depth) };
        sunk = depth;
    }

    protected override void OnDisabled() => ShowPressed(false);
}
