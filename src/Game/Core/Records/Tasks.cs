namespace LetterMeadow.Game.Core;

/// <summary>The daily tasks: 101 to 106 form the day's chain, and one of 201 to 204 may join it as the extra task.</summary>
public enum TaskKind
{
    FinishLevel = 101,
    RightWord = 102,
    ExtraWord = 103,
    ComboX3 = 104,
    ContainLetter = 105,
    ColletCoins = 106,

    /// <summary>No task: the end of the chain.</summary>
    NormalTackCount = 107,
    SpendCoins = 201,
    RewardVideo = 202,
    UseDrop = 203,
    BeginOrEndLetter = 204,

    /// <summary>No task: the end of the extra tasks.</summary>
    ExtraTackCount = 205,
}

public sealed class TaskData
{
    public List<TaskInfo> taskInfos { get; set; } = [];
    public List<TaskGift> taskGifts { get; set; } = [];
}

/// <summary>A task's three targets and their rewards, in two bands: 1 for early levels and 2 for late ones.</summary>
public sealed class TaskInfo
{
    /// <summary>A <see cref="TaskKind"/> value.</summary>
    public int TaskId { get; set; }
    public List<int> ConditionNum1 { get; set; } = [];
    public List<TaskReward> RewardGoods1 { get; set; } = [];
    public List<int> ConditionNum2 { get; set; } = [];
    public List<TaskReward> RewardGoods2 { get; set; } = [];
}

public sealed class TaskReward
{
    public List<GoodsInfo> GoodsInfo { get; set; } = [];
}

/// <summary>One level of the chest that task stars fill.</summary>
public sealed class TaskGift
{
    public int Level { get; set; }
    public int ConditionStar { get; set; }

    /// <summary>Goods ids; <see cref="RewardCount"/> holds their counts.</summary>
    public List<int> RewardGoods { get; set; } = [];

    /// <summary>Low and high bound of the coins, the high one excluded.</summary>
    public List<int> CoinRange { get; set; } = [];
    public List<int> RewardCount { get; set; } = [];
}
