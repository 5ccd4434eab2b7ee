namespace TPX;

/// <summary>Gives its object an id that a driver can rely on from run to run.</summary>
public abstract class Sticky : Component
{
    [Sticky]
    public string m_sUniqueGuid = "";

    /// <summary>Made at run time, so that the id is another one in every run.</summary>
    public bool m_bUnsafe = true;
    public string m_sPath = "";
    public string m_sName = "";

    public new string Id => $"TPX-{(m_bUnsafe ? "UNSAFE-" : "")}{m_sUniqueGuid}";

    public string Path
    {
        get
        {
            CalculatePath();
            return m_sPath;
        }
    }

    public string Name
    {
        get
        {
            CalculateName();
            return m_sName;
        }
    }

    public void CalculatePath() => m_sPath = Element.ConstructXPath(Placement);

    public void CalculateName() => m_sName = Owner.Name;

    public void GenerateUId()
    {
        if (m_sUniqueGuid.Length == 0)
        {
            var bytes = new byte[16];
            App.Random.NextBytes(bytes);
            m_sUniqueGuid = new Guid(bytes).ToString();
        }
    }

    /// <summary>Marks the id as authored.</summary>
    public void Reset()
    {
        m_bUnsafe = false;
        Refresh();
    }

    protected override void OnStarted()
    {
        if (Owner.Components.OfType<Sticky>().Count() > 1)
        {
            throw new InvalidOperationException(
                "TPX.Sticky Error - You cannot attach more than one Sticky component to a single game object.");
        }

        Refresh();
    }

    private void Refresh()
    {
        GenerateUId();
        CalculatePath();
        CalculateName();
    }
}
