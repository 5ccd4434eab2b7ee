/*
 * Makes posts, photo uploads and likes on Facebook as coroutines started through TaskManager.
 * Message and image posts go through Publish, which gets the login and permission ready, clears
 * the flags, starts the post and waits until fbDone or fbCancel is raised. A like waits for its
 * own answer through Await instead. The flags are shared by all of these, so two operations that
 * overlap would end each other's waits.
 */
using System.Collections;

namespace Qarix.SocialAPI;

// Each callback learns whether the post was made.
public static partial class Heraldon
{
    public static void FacebookPost(string message, string pictureUrl, Action<bool>? callback) =>
        TaskManager.StartRoutine(coFacebookPostMessage(message, pictureUrl, callback));

    public static void FacebookPostImage(Texture? image, string message, Action<bool>? callback)
    {
        // Refused before any routine starts, so the shared flags stay untouched and the callback
        // runs at once.
        if (image is null)
        {
            Log.Error("Heraldon.FacebookPostImage failed : the image is missing");
            callback?.Invoke(false);
        }
        else
        {
            TaskManager.StartRoutine(coFacebookPostImage(image, message, callback));
        }
    }

    public static void FacebookLikePage(string url, Action<bool>? callback) =>
        TaskManager.StartRoutine(coFacebookLikePage(url, callback));

    /// <summary>Does nothing, and never calls back.</summary>
    public static void Twit(string message, Action<bool>? callback) { }

    /// <summary>The callback gets the photo's id, which is empty after a failure.</summary>
    public static void facebookUploadImage(string message, Texture image, Action<string>? callback)
    {
        var file = new FormFile(image.Name + ".png", image.ToPng());
        var form = new Dictionary<string, object> { ["image"] = file, ["message"] = message };
        Kit.Request(HttpMethod.Post, "me/photos", form, answer =>
        {
            // The id comes out empty after an error, for a text that is no JSON object, and for an
            // object without an id.
            callback?.Invoke(answer.HasFailed ? "" : parseResult(answer.Text)?["id"]?.ToString() ?? "");
            // Raised after the callback, and after a failure too. For coFacebookPostImage a failed
            // upload then leaves both flags up, since Conclude has already raised fbCancel, and
            // Publish still reports false.
            Live.fbDone = true;
        });
    }

    private static IEnumerator coFacebookPostMessage(string message, string pictureUrl, Action<bool>? callback) =>
        Publish(callback, () =>
        {
            // The tag must be set before the share opens, or the pause that this may cause would
            // be announced as a real one.
            Platform.SetRecoverPoint(RecoverPoint);
            Kit.FeedShare(message, pictureUrl, answer => Conclude(Succeeded(answer)));
        });

    private static IEnumerator coFacebookPostImage(Texture image, string message, Action<bool>? callback) =>
        Publish(callback, () => facebookUploadImage(message, image, id =>
        {
            Log.Info($"_imageID  : {id}");
            Conclude(id.Length > 0);
        }));

    private static IEnumerator coFacebookLikePage(string url, Action<bool>? callback)
    {
        // No callback is needed here: the outcome is read from fbInit on the next lines.
        yield return coFacebookReadyForPublish(null);
        var isLiked = false;
        if (Live.fbInit)
        {
            BeginOperation();
            var form = new Dictionary<string, object> { ["object"] = url };
            // If a failure message raises fbCancel before the answer comes, the wait ends and
            // isLiked is still false.
            yield return Await<SocialAnswer>(answered => Kit.Request(HttpMethod.Post, "/me/og.likes", form, answered), answer =>
            {
                Log.Info($"Heraldon like : {answer.Error ?? answer.Text}");
                isLiked = Succeeded(answer);
            });
        }

        callback?.Invoke(isLiked);
    }

    private static IEnumerator Publish(Action<bool>? callback, Action post)
    {
        yield return coFacebookReadyForPublish(null);
        if (Live.fbInit)
        {
            // The readiness routine skips its own reset when fbInit is already true, so flags left
            // by the last operation would end the wait below at once.
            BeginOperation();
            post();
            yield return Wait.While(() => !Live.fbDone && !Live.fbCancel);
        }

        // Without permission nothing was posted and fbInit is false; otherwise the post counts as
        // made unless fbCancel was raised.
        callback?.Invoke(Live.fbInit && !Live.fbCancel);
    }

    /// <summary>
    /// Sets both flags together, so that exactly one of them is up afterwards.
    /// </summary>
    private static void Conclude(bool succeeded) => (Live.fbDone, Live.fbCancel) = (succeeded, !succeeded);
}
