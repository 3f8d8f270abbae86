/*
 * Plays the clips that belong to each state on two players, one for the arms and one for the bow.
 * ChangeState starts them and, for states that end by themselves, a routine that polls the player
 * and then asks the CharacterController for the next state. So TENSE leads to IDLE_TENSE, and SHOT
 * through PUT_DOWN_ARROW to IDLE_TENSE.
 */
using static Grimlet.Game.CHARACTER_STATE;

namespace Grimlet.Game;

/// <summary>Turns the archer's states into clips of his arms and his bow, and moves him on when a clip ends.</summary>
public sealed class CharacterAnimationController : Component
{
    private const float Fade = 0.3f;
    private const float SlowFade = 0.5f;
    private const float TensingSpeed = 3;
    private const float CheckSeconds = 0.1f;

    public required Clip showBow;
    public required Clip hideBow;
    public required Clip idle;
    public required Clip startTensing;
    public required Clip tensing;
    public required Clip tensingIdle;
    public required Clip aimIdle;
    public required Clip reload;
    /// <summary>
    /// May be null: its clips are then skipped, and a wait on it ends at the first check.
    /// </summary>
    [Transient] public ClipPlayer? bowAnim;
    public CHARACTER_STATE currentState;
    /// <summary>
    /// Equals currentState after the same state has been entered twice in a row.
    /// </summary>
    public CHARACTER_STATE previousState;

    [Transient] private CharacterController characterController = null!;
    [Transient] private ClipPlayer characterAnim = null!;
    /// <summary>
    /// The one wait that may be pending; ChangeState stops it before it starts another.
    /// </summary>
    private Routine? clipWait;

    public void ChangeState(CHARACTER_STATE state)
    {
        (previousState, currentState) = (currentState, state);

        // A wait left over from an earlier state would end a later one.
        clipWait?.Stop();
        // Read anew at each change, so that the clips are those of the bow held now.
        var bow = characterController.bowScript;
        switch (state)
        {
            case WAIT:
                Play(characterAnim, hideBow, SlowFade);
                break;
            case READY:
                Play(characterAnim, showBow, SlowFade);
                Play(bowAnim, bow.idle);
                break;
            // Only the arms change; the bow keeps the clip it has.
            case SHOT_PREPARED:
                Play(characterAnim, tensingIdle);
                break;
            case SHOT:
                // A loosed string snaps; it does not fade.
                Play(bowAnim, bow.shoot, fade: 0);
                // The bow's clip times the shot, not the arms'.
                ChangeWhenIdle(bowAnim, PUT_DOWN_ARROW);
                break;
            case TENSE:
                Play(characterAnim, startTensing);
                Play(bowAnim, bow.aim);
                ChangeWhenIdle(characterAnim, IDLE_TENSE);
                break;
            case DISTENSE:
                Play(characterAnim, idle, SlowFade);
                Play(bowAnim, bow.idle);
                break;
            case IDLE_TENSE:
                Play(characterAnim, aimIdle);
                Play(bowAnim, bow.aim);
                break;
            // The arms run at a fixed speed, the bow at its own value.
            case TENSING:
                Play(characterAnim, tensing, speed: TensingSpeed);
                Play(bowAnim, bow.tense, speed: bow.performanceTimeTense);
                break;
            case PUT_DOWN_ARROW:
                Play(characterAnim, reload);
                Play(bowAnim, bow.idle);
                ChangeWhenIdle(characterAnim, IDLE_TENSE);
                break;
        }
    }

    /// <summary>
    /// Has to run before the first ChangeState, and needs a child named Model with a ClipPlayer.
    /// </summary>
    protected override void OnCreated()
    {
        characterController = Get<CharacterController>();
        characterAnim = Object.Child("Model").Get<ClipPlayer>();
    }

    private static void Play(ClipPlayer? player, Clip clip, float fade = Fade, float speed = 1)
    {
        // Set on every play, even to 1, so that a speed from an earlier play of the same clip does
        // not linger.
        player?.SetSpeed(clip.Name, speed);
        player?.FadeTo(clip, fade);
    }

    private void ChangeWhenIdle(ClipPlayer? player, CHARACTER_STATE next) => clipWait = Run(AwaitClip(player, next));

    private IEnumerator<Wait> AwaitClip(ClipPlayer? player, CHARACTER_STATE next)
    {
        // Waits before it first looks, so a state lasts at least 0.1 seconds, and the end of a
        // clip is noticed up to that much late. It asks whether the player plays at all, so a clip
        // waited for must come to an end.
        do yield return Wait.Seconds(CheckSeconds);
        while (player is { IsPlaying: true });
        characterController.ChangeState(next);
    }
}
