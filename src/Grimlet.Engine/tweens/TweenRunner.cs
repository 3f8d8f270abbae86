/*
 * Steps the world's tweens in the order they were added, which lets the later of two writers win,
 * and drops finished ones after the pass.
 */
namespace Grimlet.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Has(ISceneItem target) => tweens.Exists(tween => tween.IsRunning && tween.Target == target);

    public void Kill(ISceneItem target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    public void Step()
    {
        // Fixing the end first leaves tweens added by a callback until the next Step.
        for (int i = 0, end = tweens.Count; i < end; i++)
        {
            try
            {
                tweens[i].Step();
            }
            catch (Exception error)
            {
                // Ends the failing tween, so it is removed below and the others still get their
                // step.
                tweens[i].Kill();
                ErrorLog.Write(error);
            }
        }
        // Removing only here keeps the indices valid during the loop.
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
