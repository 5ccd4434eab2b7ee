/*
 * Quests register when they are enabled, and their state changes then arrive at OnChangeState,
 * raised by the Quest.State setter after it has stored the new state. An achieved quest stops
 * tracking and joins a queue, which one routine empties a banner at a time. A rewarded quest has
 * its item added through Wallet. The quest list, the queue and the flag belong to the scene's
 * instance, while the banner maker is kept with App.Current.
 */
using System.Collections;

namespace Qarix.Quest;

/// <summary>Follows the registered quests: it shows the banners of achieved ones in turn, and grants the rewards.</summary>
public sealed class QuestManager : SceneSingleton<QuestManager>
{
    public SceneObject? questObj;

    private readonly List<Quest> quests = [];
    private readonly Queue<Quest> displayQueue = new();
    private bool isDisplayingBanner;

    /// <summary>Makes the routine that shows a quest's banner. Without one there are no banners.</summary>
    public static Func<Quest, IEnumerator>? OnAchievedQuest
    {
        get => App.Current.State<Slot>().Banner;
        set => App.Current.State<Slot>().Banner = value;
    }

    public static IReadOnlyList<Quest> Quests => Instance.quests;

    public static int AchievedCount => Quests.Count(quest => quest.State == STATE.ACHIEVED);

    public static int RewardedCount => Quests.Count(quest => quest.State == STATE.REWARDED);

    public static Quest? GetQuestWithID(string id) => Instance.quests.Find(quest => quest.ID == id);

    public static void Register(Quest quest)
    {
        // A second subscription would handle each state change twice and so pay the reward twice.
        if (Quests.Contains(quest))
        {
            return;
        }

        quest.OnChangeState += OnChangeState;
        // A quest that Quest.OnEnabled finds achieved is stored as such before it registers, so it
        // is neither tracked nor given a banner here.
        if (quest.State == STATE.TRACKING)
        {
            quest.BeginTracking();
        }

        Instance.quests.Add(quest);
    }

    public static void Unregister(Quest quest)
    {
        if (!Quests.Contains(quest))
        {
            return;
        }

        quest.OnChangeState -= OnChangeState;
        if (quest.State == STATE.TRACKING)
        {
            quest.EndTracking();
        }

        Instance.quests.Remove(quest);
    }

    public static void ResetQuest()
    {
        Instance.questObj?.Destroy();
        Instance.questObj = Instance.Owner.Group("Quest");
    }

    public static void OnChangeState(Quest quest, STATE state)
    {
        if (state == STATE.REWARDED)
        {
            GainRewardItem(quest);
        }
        else if (state == STATE.ACHIEVED)
        {
            quest.EndTracking();
            ShowNotifiactionBanner(quest);
        }
    }

    public static void GainRewardItem(Quest quest) => Wallet.Gain(quest.RewardItemName, quest.RewardCount, null, 0);

    public static void ShowNotifiactionBanner(Quest quest)
    {
        Instance.displayQueue.Enqueue(quest);
        // The running routine also takes quests queued later; a second one would show banners side
        // by side.
        if (!Instance.isDisplayingBanner)
        {
            Instance.StartRoutine(Instance.coShowNotifiactionBanner());
        }
    }

    private IEnumerator coShowNotifiactionBanner()
    {
        isDisplayingBanner = true;
        try
        {
            while (displayQueue.TryDequeue(out var quest))
            {
                // Looked up anew for each quest, so one dequeued while no maker is set is dropped
                // and the loop goes on.
                if (OnAchievedQuest is { } banner)
                {
                    yield return banner(quest);
                }
            }
        }
        finally
        {
            // Reset even when a maker throws, since a flag left set would hold back later banners.
            isDisplayingBanner = false;
        }
    }

    private sealed class Slot
    {
        public Func<Quest, IEnumerator>? Banner { get; set; }
    }
}
