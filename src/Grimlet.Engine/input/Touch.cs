namespace Grimlet.Engine;

public enum TouchStage { Began, Moved, Still, Ended, Cancelled }

/// <summary>A finger in this frame. The position is in pixels from the bottom left of the screen; ids are reused.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position)
{
    public bool IsOver => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
