using System.Collections;

namespace Solitaire.Ui;

/// <summary>A component on a popup's object whose routines the framework waits for while the popup opens and closes.</summary>
public interface IAnimationHandler
{
    IEnumerator CoShowAnimation();

    IEnumerator CoHideAnimation();

    /// <summary>Jumps to the end of the step that is playing.</summary>
    void CompleteAnimation();
}
