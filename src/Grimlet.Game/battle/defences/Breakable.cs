namespace Grimlet.Game;

/// <summary>
/// Something that blows wear down through the stages under its "Model" child, the whole one first, until it falls to pieces.
/// Its child "Polvo" puffs dust.
/// </summary>
public abstract class Breakable : Component
{
    public float timeShake = 0.5f;
    public float amplitudeShake = 0.075f;
    public SoundClip destroySound = null!;
    public SoundClip[] breakSounds = [];
    public bool shaking;
    public Vector3 initPos;

    private bool broken;

    /// <summary>The index of the stage model that is shown.</summary>
    public int Stage { get; private set; }

    /// <summary>The name of the inactive child that holds the broken pieces.</summary>
    protected abstract string PiecesName { get; }

    /// <summary>Draws one of the sounds of a blow on it, or none.</summary>
    public SoundClip? DrawBlow() => breakSounds.Length > 0 ? Chance.Looks.Pick(breakSounds) : null;

    private IReadOnlyList<SceneObject> Models => Object.Child("Model").Children;

    public void SetInitPos(Vector3 point) => initPos = point;

    protected override void OnEnabled() => Listen(GameManager.OnUpdate, DoUpdate);

    protected override void OnFirstFrame()
    {
        initPos = Transform.Position;
        ShowStage(0);
    }

    protected virtual void DoUpdate()
    {
        if (shaking && Time.Delta > 0) Transform.Position = initPos + Chance.Rules.InSphere() * amplitudeShake;
    }

    protected abstract void OnBroken();

    /// <summary>Shows a blow that has left a fraction of the strength.</summary>
    protected void Wear(float left)
    {
        if (broken) return;
        if (left <= 0)
        {
            Break();
            return;
        }

        var (stage, count) = (0, Models.Count);
        while (stage + 1 < count && (float)(count - stage - 1) / count > left) stage++;
        if (stage != Stage) PuffDust();
        ShowStage(stage);
        SoundManager.instance.PlayClip(DrawBlow(), false);
        if (shaking) return;
        shaking = true;
        After(timeShake, EndShake);
    }

    private void Break()
    {
        broken = true;
        PuffDust();
        Object.Child("Model").Active = false;
        var pieces = Object.Child(PiecesName).Get<EjectParts>();
        pieces.Init();
        pieces.EjectBroken(true);
        SoundManager.instance.PlayClip(destroySound, false);
        OnBroken();
    }

    private void ShowStage(int stage)
    {
        Stage = stage;
        for (var i = 0; i < Models.Count; i++) Models[i].Active = i == stage;
    }

    private void PuffDust() => Object.Child("Polvo").Get<ParticleEmitter>().Play();

    private void EndShake()
    {
        shaking = false;
        Transform.Position = initPos;
    }
}
