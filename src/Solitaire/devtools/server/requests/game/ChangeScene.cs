/*
 * Process only starts a routine, so its answer does not mean that the change has taken place. The
 * routine closes the popups one by one, then lets a non-empty "engineScene" win over the ending of
 * "scene".
 */
using System.Collections;
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Closes every popup, then enters a scene, opens a popup or changes the engine scene. It answers first.</summary>
public sealed class ChangeScene(JsonObject? data) : JobRequest(data)
{
    private static readonly Wait BetweenPopups = Wait.Seconds(0.3f);

    public override JobResponse Process()
    {
        TaskManager.StartRoutine(CoCloseAllPopupThenChangeScene(Text("scene") ?? "", Text("engineScene"), Data["param"]));
        return new StringResponse();
    }

    private static IEnumerator CoCloseAllPopupThenChangeScene(string scene, string? engineScene, JsonNode? param)
    {
        // The top popup is looked up anew after each pause, so one that opens meanwhile is closed
        // too.
        while (Scene.CurrentPopup() is { } popup)
        {
            Scene.ClosePopup(popup.Name);
            yield return BetweenPopups;
        }

        if (!string.IsNullOrEmpty(engineScene))
        {
            Scene.ChangeEngineScene(engineScene, scene, param, EngineScenes.Loading);
        }
        else if (scene.EndsWith("Popup", StringComparison.Ordinal))
        {
            Scene.ShowPopup(scene, param);
        }
        else
        {
            Scene.ChangeTo(scene, param);
        }
    }
}
