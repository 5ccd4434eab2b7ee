namespace Qarix.Quest;

/// <summary>A goal of the player's, with its stored state and the item that rewards it.</summary>
public abstract class Quest : Component
{
    public const string SAVE_KEY_PREFIX = "QX_QUEST_";

    public event Action<Quest, STATE>? OnChangeState;

    public abstract int GroupIndex { get; }

    public abstract int Index { get; }

    public abstract string Title { get; }

    public abstract string Description { get; }

    /// <summary>The id of an inventory item.</summary>
    public abstract string RewardItemName { get; }

    public abstract int RewardCount { get; }

    public abstract string ID { get; }

    public virtual bool IsAchieved => false;

    public string Key => SAVE_KEY_PREFIX + ID;

    /// <summary>Only a later state is taken.</summary>
    public STATE State
    {
        get => (STATE)App.Preferences.GetInt(Key);
        set
        {
            if (value > State)
            {
                Store(value);
                OnChangeState?.Invoke(this, value);
            }
        }
    }

    public abstract void BeginTracking();

    public abstract void EndTracking();

    protected override void OnEnabled()
    {
        if (State == STATE.TRACKING && IsAchieved)
        {
            Store(STATE.ACHIEVED);
        }

        QuestManager.Register(this);
    }

    private void Store(STATE state)
    {
        App.Preferences.SetInt(Key, (int)state);
        App.Preferences.Save();
    }
}
