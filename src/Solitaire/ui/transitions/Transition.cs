using System.Collections;

namespace Solitaire.Ui;

/// <summary>The two halves of a scene change. A kind of transition supplies only their effects.</summary>
public abstract class Transition
{
    /// <summary>Input is locked during each half.</summary>
    public bool needLock = true;

    public abstract string Name { get; }

    public abstract IEnumerator CoTransitionIn(float duration);

    public abstract IEnumerator CoTransitionOut(float duration);

    public IEnumerator TranslateIn(float duration, object? param) =>
        Translate(() => Scene.OnWillEnterScene(param), CoTransitionIn(duration), Scene.OnDidEnterScene);

    public IEnumerator TranslateOut(float duration, SceneObject? nextScene) =>
        Translate(Scene.OnWillLeaveScene, CoTransitionOut(duration), () => Scene.OnDidLeaveScene(nextScene));

    private IEnumerator Translate(Action before, IEnumerator effect, Action after)
    {
        if (needLock)
        {
            Scene.Lock();
        }

        before();
        yield return TaskManager.StartRoutine(effect);
        after();
        if (needLock)
        {
            Scene.Unlock();
        }
    }
}
