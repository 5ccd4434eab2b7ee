namespace Solitaire.Framework;

/// <summary>The app's one <typeparamref name="T"/>, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    public static T Instance => App.Current.State<T>();
}
