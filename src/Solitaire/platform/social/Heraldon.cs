using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qarix.SocialAPI;

/// <summary>Posts to a social network for the player, one operation at a time, logging in first where it must.</summary>
public static partial class Heraldon
{
    private const string PublishPermission = "publish_actions";
    private const string PermissionsPath = "/me/permissions";
    private const string RecoverPoint = "fb";

    /// <summary>The seconds that the kit may take, after a good answer, to count the player as logged in.</summary>
    private const float SessionPatience = 10;

    public static bool twCancel => Live.twCancel;

    public static bool twDone => Live.twDone;

    private static State Live => App.Current.State<State>();

    private static ISocialKit Kit => App.Current.Kit<ISocialKit>();

    /// <summary>Logs in and obtains the permission to publish, as far as that is still to do.</summary>
    public static void FacebookReadyToPublish(Action<bool>? callback) =>
        TaskManager.StartRoutine(coFacebookReadyForPublish(callback));

    public static bool isPermissionExist(string name) => Live.permissions?.Contains(name) ?? false;

    /// <summary>Reads which permissions are granted; <paramref name="done"/> learns whether it could.</summary>
    public static void buildPermissionList(Action<bool>? done = null) =>
        Kit.Request(HttpMethod.Get, PermissionsPath, null, answer =>
        {
            Log.Info($"Heraldon.buildPermissionList response : {answer.Text}");
            var entries = parseResult(answer.Text)?["data"] as JsonArray;
            Debugger.Assert(entries is not null);
            if (entries is not null)
            {
                Live.permissions = [.. entries.OfType<JsonObject>().Select(GrantedName).OfType<string>()];
                Log.Info($"permissionList : {string.Join(", ", Live.permissions)}");
            }

            done?.Invoke(entries is not null);
        });

    /// <returns>Null when the text is no JSON object.</returns>
    public static JsonObject? parseResult(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "", documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerator coFacebookReadyForPublish(Action<bool>? callback)
    {
        if (!Live.fbInit)
        {
            BeginOperation();
            yield return coFacebookLogin();
            if (Kit.IsLoggedIn && !Live.fbCancel)
            {
                Live.fbInit = isPermissionExist(PublishPermission);
                if (!Live.fbInit)
                {
                    yield return coAskForPermission();
                }
            }
        }

        callback?.Invoke(Live.fbInit);
    }

    private static IEnumerator coFacebookLogin()
    {
        if (!Kit.IsLoggedIn)
        {
            yield return coLogInToPublish();
        }
        else if (Live.permissions is null)
        {
            // Unread permissions are no missing ones: asking again would revoke every one that the player granted.
            yield return Await<bool>(buildPermissionList, wasRead => Live.fbCancel |= !wasRead);
        }
    }

    // The network asks the player again only after everything has been revoked.
    private static IEnumerator coAskForPermission()
    {
        Platform.SetRecoverPoint(RecoverPoint);
        yield return Await<SocialAnswer>(answered => Kit.Request(HttpMethod.Delete, PermissionsPath, null, answered), _ => { });
        if (!Live.fbCancel)
        {
            yield return coLogInToPublish();
        }

        Live.fbInit = !Live.fbCancel && isPermissionExist(PublishPermission);
    }

    private static IEnumerator coLogInToPublish()
    {
        yield return Await<SocialAnswer>(answered => Kit.LogIn([PublishPermission], answered), answer =>
            Live.fbCancel |= !Succeeded(answer) || Says(answer, "is_logged_in", JsonValueKind.False));
        var giveUpAt = App.Current.Clock.RealTime + SessionPatience;
        while (!Live.fbCancel && !Kit.IsLoggedIn)
        {
            yield return null;
            Live.fbCancel |= App.Current.Clock.RealTime > giveUpAt;
        }

        // Only the outcome: the answer holds the access token.
        Log.Info($"Heraldon login {(Live.fbCancel ? "failed" : "succeeded")}");
        if (!Live.fbCancel)
        {
            yield return Await<bool>(buildPermissionList, wasRead => Live.fbCancel |= !wasRead);
        }
    }

    /// <summary>Makes a request and waits for its answer, or until the network reports a failure by another road.</summary>
    private static IEnumerator Await<T>(Action<Action<T>> request, Action<T> onAnswer)
    {
        var isAnswered = false;
        request(answer =>
        {
            isAnswered = true;
            onAnswer(answer);
        });
        yield return Wait.While(() => !isAnswered && !Live.fbCancel);
    }

    // The network also lists what the player has declined, with a status that says so.
    private static string? GrantedName(JsonObject entry) =>
        entry["status"]?.ToString() is null or "granted" ? entry["permission"]?.ToString() : null;

    private static bool Succeeded(SocialAnswer answer) => !answer.HasFailed && !Says(answer, "cancelled", JsonValueKind.True);

    private static bool Says(SocialAnswer answer, string key, JsonValueKind value) =>
        parseResult(answer.Text)?[key]?.GetValueKind() == value;

    private static void BeginOperation() => Live.fbCancel = Live.fbDone = false;

    private sealed class State
    {
        /// <summary>Logged in with the permission to publish.</summary>
        public bool fbInit;

        public bool fbCancel;
        public bool fbDone;
        public List<string>? permissions;
        public bool twCancel;
        public bool twDone;
    }
}
