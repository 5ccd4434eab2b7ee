using ProtoBuf;

namespace Data;

/// <summary>The holder of the player's main record.</summary>
[ProtoContract]
public class GameData : ContextHolder<GameData.Record>
{
    [ProtoMember(1)]
    public string? key;

    /// <summary>The player's settings, progress and results. The fields' names and order are the stored form.</summary>
    public sealed class Record
    {
        public bool enableNoti = true;
        public bool enableCardAnimation = true;
        public bool enableAutoHint = true;
        public bool haveRated;
        public bool haveFinishedTutorial;
        public ORIENTATION_TYPE orientationType;

        /// <summary>Wins in a row by arrangement index, and over all arrangements under "-1".</summary>
        public Dictionary<string, int> currentWinningStreaks = [];
        public Dictionary<string, int> longestWinningStreaks = [];
        public SavedGame? savedGame;
        public List<WinRecord> winRecordList = [];
        public List<DailyWinRecord> dailyWinRecordList = [];

        /// <summary>Defeats by arrangement index; empty until the first.</summary>
        public List<int> loseRecordList = [];
        public int totalExp;
        public int titleIndex;
        public string? lastPlayedLevel;
        public int BGThemeIndex;
        public int cardThemeIndex;
        public int tier;
    }
}
