/*
 * Drives quest states and the daily reward calendar against a headless host. The quest test
 * registers three Goal quests whose tracking calls, together with the Banner coroutine, write into
 * one shared story list, so a single assertion covers the order of events. The calendar test moves
 * the host's clock from claim to claim and compares the reward day with the stored claim time.
 * QuestManager and DailyReward hold static settings, so each test sets the ones it relies on after
 * creating its host.
 */
using System.Collections;
using Qarix.Quest;

namespace Tests.DailyTests;

public sealed class QuestAndRewardTests
{
    [Fact]
    public void QuestsOnlyMoveForwardShowTheirBannersInTurnAndRewardOnce()
    {
        using var host = new PlatformApp();
        var story = new List<string>();
        QuestManager.OnAchievedQuest = Banner;
        QuestManager.ResetQuest();
        var quests =
            "abc".Select(id => QuestManager.Instance.questObj!.Add(new Goal($"{id}", story, isAchieved: id == 'c'))).ToArray();
        // Leaving and rejoining must end and restart tracking, which is the "end b", "begin b"
        // pair in the story.
        QuestManager.Unregister(quests[1]);
        QuestManager.Register(quests[1]);

        // Setting each quest to ACHIEVED twice must add nothing the second time: the story holds
        // one "end a" and one "show a".
        Array.ForEach([.. quests, .. quests], quest => quest.State = STATE.ACHIEVED);
        // The step back to TRACKING must be refused, or the second REWARDED would pay again: 10
        // coins at the start plus one reward of 5 gives 15, not 20.
        Array.ForEach([STATE.REWARDED, STATE.TRACKING, STATE.REWARDED], state => quests[0].State = state);
        host.Run(3);

        Assert.Equal(["begin a", "begin b", "end b", "begin b", "end a", "show a", "end b", "hide a", "show b", "hide b"], story);
        Assert.Equal((2, 1, 15), (QuestManager.AchievedCount, QuestManager.RewardedCount, Wallet.GetItemCount("gamemoney")));
        Assert.Equal(2, host.App.Preferences.GetInt("QX_QUEST_a"));

        IEnumerator Banner(Quest quest)
        {
            story.Add($"show {quest.ID}");
            yield return Wait.Seconds(1);
            story.Add($"hide {quest.ID}");
        }
    }

    // After a first claim at noon, each further one comes so many hours after the one before; 0 stands for "none due".
    [Theory]
    [InlineData(false, false, DailyReward.TIME_TYPE.HOUR_24, new[] { 23, 2, 49, 25 }, new[] { 0, 2, 4, -1 })]
    [InlineData(false, true, DailyReward.TIME_TYPE.HOUR_24, new[] { 73, 25, 25 }, new[] { 4, 1, 2 })]
    [InlineData(true, false, DailyReward.TIME_TYPE.HOUR_24, new[] { 99, 99, 99, 99 }, new[] { 2, 3, 4, -1 })]
    [InlineData(true, true, DailyReward.TIME_TYPE.DAY_1, new[] { 11, 2, 24, 24, 24 }, new[] { 0, 2, 3, 4, 1 })]
    [InlineData(false, false, DailyReward.TIME_TYPE.DAY_1, new[] { 13 }, new[] { 2 })]
    public void TheCalendarGivesTheRightDayAndStoresNothingWhenNoneIsDue(
        bool isProgressive, bool repeats, DailyReward.TIME_TYPE timeType, int[] hours, int[] days)
    {
        using var host = new TestApp();
        (DailyReward.isProgressive, DailyReward.isRepeatDailyReward, DailyReward.timeType, DailyReward.limit) =
            (isProgressive, repeats, timeType, 4);

        // In the first row, 23 hours is too early, 2 more make 25 and give day 2, 49 skip day 3
        // and give day 4, and 25 more pass the limit, which gives -1. DAY_1 goes by the date: noon
        // plus 13 hours is already day 2.
        foreach (var (wait, day) in hours.Zip(days).Prepend((0, 1)))
        {
            host.Time.LocalNow += TimeSpan.FromHours(wait);
            // Read before the claim, so that the comparison below shows whether MarkTodayReward
            // wrote a new time.
            var lastClaim = host.App.Preferences.GetString("QarixDailyRewardDateTime");
            Assert.Equal(day, DailyReward.IsRewardDay ? DailyReward.GetRewardDay() : 0);
            DailyReward.MarkTodayReward();
            Assert.Equal(
                (day > 0, day > 0),
                (DailyReward.HasRecivedReward(day), lastClaim != host.App.Preferences.GetString("QarixDailyRewardDateTime")));
        }
    }

    private sealed class Goal(string id, List<string> story, bool isAchieved) : Quest
    {
        public override int GroupIndex => 0;

        public override int Index => 0;

        public override string Title => id;

        public override string Description => id;

        public override string RewardItemName => "gamemoney";

        public override int RewardCount => 5;

        public override string ID => id;

        /// <summary>
        /// Fixed at construction: quest c is achieved from the start, so neither tracking nor a
        /// banner is expected for it.
        /// </summary>
        public override bool IsAchieved => isAchieved;

        public override void BeginTracking() => story.Add($"begin {id}");

        public override void EndTracking() => story.Add($"end {id}");
    }
}
