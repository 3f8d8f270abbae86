using static Grimlet.Game.CHARACTER_STATE;

namespace Grimlet.Game;

public sealed partial class CharacterController
{
    /// <summary>How far in front of the camera the point lies that a shot is thrown at.</summary>
    public const float AimDepth = 30;

    /// <summary>The aim, in fractions of the screen from its top left corner.</summary>
    public Vector2 offsetPointer = new(0.5f);

    /// <summary>Seconds to full tension.</summary>
    public float timeTense = 2;

    /// <summary>The fraction of full tension from which a release shoots.</summary>
    public float limitTenseTime = 0.5f;

    public float currentTenseTime;
    public float offsetThrowArrow;
    public Vector3 positionThrowArrow;

    /// <summary>In pixels from the top left; the shot goes to its centre.</summary>
    public Rect recPointer;

    private Routine? reticleRoutine;

    public float GetForceThrowArrow() => bowScript.velocityArrow;

    public Vector3 GetPositionArrow() => positionThrowArrow;

    public float GetOffsetThrowArrow() => offsetThrowArrow = MathF.Min(1, currentTenseTime / timeTense);

    private void StartTensing()
    {
        SoundManager.instance.PlayClip(creakSound, false);
        currentTenseTime = 0;
        offsetPointer += bowScript.bowShowModify.SwayAt(Time.Now, Time.Delta);
        reticleRoutine?.Stop();
        reticleRoutine = Run(ShowReticle());
    }

    private void UpdateTension()
    {
        if (dead) return;
        switch (currentState)
        {
            case TENSING:
                var isPrepared = currentTenseTime > timeTense * limitTenseTime;
                currentTenseTime += Time.Delta;
                if (isPrepared) ChangeState(SHOT_PREPARED);
                break;
            case SHOT_PREPARED:
                currentTenseTime = MathF.Min(timeTense, currentTenseTime + Time.Delta);
                break;
            case IDLE_TENSE:
                currentTenseTime = 0;
                break;
        }
    }

    private IEnumerator<Wait> ShowReticle()
    {
        var reticle = Gui.characterReticle;
        while (IsPreparingShot())
        {
            reticle.UpdatePosition(currentTenseTime, timeTense, offsetPointer);
            recPointer = reticle.CurrentRectPointer;
            yield return Wait.EndOfFrame;
        }
        currentTenseTime = 0;
        reticle.DisableReticle();
    }

    private void ShootArrow()
    {
        CountShot();
        var centre = recPointer.Centre;
        positionThrowArrow = LevelSettings.instance.gameCamera.ScreenToWorld(centre with { Y = Screen.Height - centre.Y }, AimDepth);
        if (arrowScript is not { } arrow) return;

        arrowScript = null;
        arrow.ThrowAction();
        if (arrowIndex > 0) UserManager.instance.DecreaseArrowAmount(arrowIndex);
        else CountBasicArrow();
    }
}
