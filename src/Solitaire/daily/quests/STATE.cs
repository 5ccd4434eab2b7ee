namespace Qarix.Quest;

/// <summary>How far a quest has come. It never goes back.</summary>
public enum STATE
{
    TRACKING,
    ACHIEVED,
    REWARDED,
}
