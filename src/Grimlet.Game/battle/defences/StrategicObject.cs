namespace Grimlet.Game;

/// <summary>A barricade, barrel or mushroom on its pad.</summary>
public sealed class StrategicObject : ItemPrize
{
    public ELEMENT_TYPE type;
    /// <summary>Used up; none where breaking has a sound of its own.</summary>
    public SoundClip? destructSound;
    public SoundClip saleSound = null!;
    public Vector3 finishPos;
    [Transient] public BaseElement baseElement = null!;

    /// <summary>Sold or used up; the object itself lasts until the end of the frame.</summary>
    public bool IsGone { get; private set; }

    /// <summary>How analytics know it.</summary>
    public string ReportedName => $"{Get<GachaItem>().level}-{type}";

    public void SetFinishPos(Vector3 point) => finishPos = point;

    public void Touched()
    {
        var gui = LevelSettings.instance.guiManager;
        if (!gui.buildYourTowers.Active) gui.ActivateDeleteStrategicPanel(this, baseElement);
    }

    /// <summary>Sells it for half its price.</summary>
    public void RemoveStrategic()
    {
        if (IsGone) return;
        UserManager.instance.ModifyEctoplasm(prize / 2);
        LeavePad(saleSound);
        baseElement.ConstructionStarted();
        BaseElement.RecordBuilding(ReportedName, power: 1, prize);
        AnalyticsManager.instance.TowerDestroyed();
    }

    /// <summary>It is used up or broken. Its whole price comes back if the wave is then lost.</summary>
    public void DestroyStrategic()
    {
        if (IsGone) return;
        UserManager.instance.UpdateEctoplasmWave(prize);
        LeavePad(destructSound);
        baseElement.ConstructionFinished();
    }

    private void LeavePad(SoundClip? sound)
    {
        IsGone = true;
        LevelSettings.instance.fxManager.PlayOneShot(FX_TYPE.SMOKE_CONSTRUCTION, Transform.Position);
        baseElement.Active = true;
        SoundManager.instance.PlayClip(sound, false);
        Object.Destroy();
    }
}
