using Narwhex.Json;

namespace QXCommon;

/// <summary>Tells a test driver which screens and popups each engine scene holds.</summary>
public sealed class SceneGraph
{
    public SceneEntry[] uScenes = [];

    /// <summary>Read anew each time; null when the resource is missing or damaged.</summary>
    public static SceneGraph? Get
    {
        get
        {
            if (App.Current.Resources.LoadText(nameof(SceneGraph)) is not { } json)
            {
                Log.Error("SceneGraph.txt is not exist");
                return null;
            }

            try
            {
                return JsonReader.Deserialize<SceneGraph>(json);
            }
            catch (JsonDeserializationException error)
            {
                Log.Error($"SceneGraph JsonDeserializationException : {error.Message} on Line:{error.Line}  Col:{error.Column}");
                return null;
            }
        }
    }

    /// <summary>One engine scene.</summary>
    public sealed class SceneEntry
    {
        public string name = "";
        public string[] scenes = [];
        public string[] popups = [];
    }
}
