/*
 * Checks the shared tables one after another. For each, Run gives Check the path to name in the
 * report, a loader and a method that yields rules as pairs of a verdict and a text; Check loads
 * the table, skips it when that gives null, and reports the rules that do not hold. The rule
 * methods are iterators and go on after a broken rule, so a rule must not count on an earlier one
 * having held.
 */
namespace LetterMeadow.Content;

/// <summary>Holds the tables that all languages share against what the game's rules assume of them.</summary>
internal sealed class TableCheck(ContentLibrary library, Report report)
{
    private const int Coin = (int)DropKind.Coin;
    /// <summary>
    /// The goods that IsGift accepts in a chest or a word race reward; anything else, such as task
    /// stars, breaks the gift rule.
    /// </summary>
    private static readonly int[] GiftGoods = [Coin, (int)DropKind.Refresh, (int)DropKind.Magic, (int)DropKind.Brush];

    /// <summary>Each rule in words, and whether the table keeps it.</summary>
    private delegate IEnumerable<(bool Holds, string Rule)> Rules<in T>(T table);

    public void Run()
    {
        // The value is dropped: the languages are read only so that a failure to load them passes
        // through Try.
        report.Try(() => library.Languages);
        Check(ContentPaths.Tasks, () => library.Load<TaskData>("DailyTaskData"), Tasks);
        Check(ContentPaths.ComboMaster, () => library.Load<ComboMasterData>("ComboMasterData"), ComboMaster);
        Check(ContentPaths.WordRace, () => library.Load<WordRaceData>("WordRaceData"), WordRace);
        Check(ContentPaths.Catalogue, () => library.Load<PurchaseInfo>("PurchaseInfo"), Catalogue);
        Check(ContentPaths.Themes, () => library.Load<SkinData>("SkinData"), Themes);
        Check(ContentPaths.PhotoPieces, () => library.ReadPhotos(CountryType.English), Photos);
    }

    private static IEnumerable<(bool, string)> Tasks(TaskData table)
    {
        // GetValues returns the kinds sorted by number, so the table must list them in that order.
        // A missing, additional or swapped task breaks the sequence.
        var kinds = Enum.GetValues<TaskKind>().Except([TaskKind.NormalTackCount, TaskKind.ExtraTackCount]).Select(kind => (int)kind);
        yield return (table.taskInfos.Select(task => task.TaskId).SequenceEqual(kinds), "every kind of task is listed once, in order");
        foreach (var task in table.taskInfos)
        {
            List<int>[] targets = [task.ConditionNum1, task.ConditionNum2];
            List<TaskReward>[] rewards = [task.RewardGoods1, task.RewardGoods2];
            // The pattern fixes the length at three and the first target above 1, and Rises takes
            // care of the rest: 2, 5, 9 passes, while 2, 2, 9 does not.
            yield return (targets.All(band => band is [> 1, _, _] && Rises(band)),
                $"task {task.TaskId} needs three rising targets from 2 up");
            yield return (rewards.All(band => band.Count == 3 && band.All(IsCoinsAndStars)),
                $"task {task.TaskId} needs coins and stars for each tier");
        }

        yield return (table.taskGifts.Select(chest => chest.Level).SequenceEqual([1, 2, 3, 4, 5]), "the chest has the levels 1 to 5");
        foreach (var chest in table.taskGifts)
            yield return (chest.ConditionStar > 0 && IsGift(chest.RewardGoods, chest.RewardCount, chest.CoinRange),
                GiftRule($"chest {chest.Level}"));

        // The order counts too: exactly two goods, coins before stars, both with a positive
        // number.
        static bool IsCoinsAndStars(TaskReward reward) =>
            reward.GoodsInfo is [{ GoodsId: Coin, GoodsNum: > 0 }, { GoodsId: (int)DropKind.TaskStar, GoodsNum: > 0 }];
    }

    private static IEnumerable<(bool, string)> ComboMaster(ComboMasterData table)
    {
        var windows = table.combomatserInfos;
        yield return (windows is [{ StartLevel: 35 }, ..], "the first window starts at level 35");
        foreach (var window in windows)
        {
            var factors = window.LevelTargetComboValue;
            // EndLevel belongs to the window, so the one that starts at 35 ends at 44.
            yield return (window.EndLevel == window.StartLevel + 9, $"the window at {window.StartLevel} must be 10 levels long");
            // Strict rising puts the middle factors between the outer ones, so only the first and
            // the last need a bound.
            yield return (factors is [> 0, _, _, <= 1] && Rises(factors),
                $"the window at {window.StartLevel} needs four factors rising to 1 at most");
        }

        // Pairs each window with its successor. After a window that ends at 44 the next may start
        // at 55 at the earliest, since 55 - 44 = 11 leaves the levels 45 to 54 free.
        foreach (var (before, window) in windows.Zip(windows.Skip(1)))
            yield return (window.StartLevel - before.EndLevel > 10, $"the window at {window.StartLevel} needs 10 free levels before it");
    }

    private static IEnumerable<(bool, string)> WordRace(WordRaceData table)
    {
        // Holds the medal count at which the next bracket must start. It is a long because the
        // last bracket ends at int.MaxValue, and one more would overflow an int.
        long next = 0;
        foreach (var bracket in table.numbers)
        {
            // Both ends belong to the bracket, so after one from 0 to 9 the next has to start at
            // 10, without gap or overlap.
            yield return (bracket.PlayerRandom is [var low, var high] && low == next && high >= low,
                $"a bracket must start at {next} medals");
            yield return (bracket.OtherPlayerNumber.Count == 4, $"the bracket from {next} medals needs four rivals");
            // An empty range counts as ending at 0, so a bad bracket is reported and the loop
            // still goes on.
            next = bracket.PlayerRandom.LastOrDefault() + 1L;
        }

        yield return (next > int.MaxValue, $"the last bracket ends at {int.MaxValue}");
        yield return (table.names.Distinct().Count() >= 40 && table.names.All(rival => !rival.Name.Contains(';')),
            "the rivals need 40 different names without a semicolon");

        // A level gives up to four medals, and only one gift is handed out at its end.
        var medals = table.rewards.ConvertAll(reward => reward.MedalCount);
        // Medal counts of 5, 10 and 15 pass; 5, 9 and 15 fail because the step from 5 to 9 is not
        // above 4. The count of the fourth reward, the cup, is left open.
        yield return (medals is [> 4 and var a, var b, var c, _] && b - a > 4 && c - b > 4,
            "the rewards are three gifts more than 4 medals apart, then the cup");
        foreach (var (index, reward) in table.rewards.Index())
        {
            yield return (reward.RewardGoods.Count is 2 or 3, $"reward {index + 1} needs two or three goods");
            yield return (IsGift(reward.RewardGoods, reward.GoodsCount, reward.CoinRange), GiftRule($"reward {index + 1}"));
        }
    }

    private static IEnumerable<(bool, string)> Catalogue(PurchaseInfo table)
    {
        var products = table.Products;
        yield return (products is [{ Goods: [{ GoodsId: (int)DropKind.Ads }] }, ..], "the removal of ads comes first");
        // There is no slice in this pattern, so it also fixes the number of products at ten.
        yield return (products is [_, _, _, _, _, _, _, { ProductID: 114 }, { ProductID: 115 }, { ProductID: 116 }],
            "six packs and then the products 114 to 116 follow the first product");
        yield return (products.DistinctBy(product => product.ProductID).Count() == products.Count, "no two products share a number");
        yield return (products.DistinctBy(product => product.Android_PayId).Count() == products.Count, "no two products share a store id");
        foreach (var product in products)
        {
            // All is true for an empty list, so the count has to be tested as well.
            var sellsGoods = product.Goods.Count > 0
                && product.Goods.All(line => Enum.IsDefined((DropKind)line.GoodsId) && line.GoodsNum > 0);
            yield return (sellsGoods && product.ProductPrice > 0, $"product {product.ProductID} needs a price and known goods");
        }
    }

    private static IEnumerable<(bool, string)> Themes(SkinData table)
    {
        IEnumerable<int> backgrounds = Enumerable.Range(101, 8), effects = Enumerable.Range(201, 6), themes = Enumerable.Range(301, 8);
        // Compares the full sequence, so the items must stand in the table in exactly this order.
        yield return (table.SkinInfos.Select(item => item.SkinId).SequenceEqual([.. backgrounds, .. effects, .. themes]),
            "the items are 101 to 108, 201 to 206 and 301 to 308");
        yield return (table.SkinInfos.Select(item => item.UnlockType).ToHashSet().SetEquals([1, 2, 3]),
            "the ways to unlock are 1, 2 and 3");
        foreach (var item in table.SkinInfos)
        {
            // A background names itself and no effect, so 101 has the pair (101, -1); an effect is
            // the reverse, so 203 has (-1, 203). A theme must combine one listed background with
            // one listed effect.
            var hasItsParts = item.SkinId switch
            {
                < 200 => (item.BgId, item.EfffectId) == (item.SkinId, -1),
                < 300 => (item.BgId, item.EfffectId) == (-1, item.SkinId),
                _ => backgrounds.Contains(item.BgId) && effects.Contains(item.EfffectId),
            };
            var isFree = item is { UnlockType: 1, UnlockNumber: <= 1 };
            yield return (hasItsParts, $"item {item.SkinId} names the wrong background or effect");
            // The remainder is 1 for 101, 201 and 301 only. Comparing the two flags catches both a
            // first item that is not free and a later one that is.
            yield return (isFree == (item.SkinId % 100 == 1), $"item {item.SkinId}: the first of each list is free, and no other");
        }
    }

    private static IEnumerable<(bool, string)> Photos(PhotoData table)
    {
        // A day gives up to three stars, and completes at most one piece.
        yield return (table.DailyPhotos.All(piece => piece is { UnlockNum: >= 3, RewardCount: > 0 }),
            "a piece needs 3 stars or more and pays");
        yield return (table.DailyPhotos.Max(piece => piece.ChildId) == 4, "a photo has four pieces");
    }

    /// <summary>
    /// Strictly rising: 1, 3, 3 fails because Distinct shortens it. An empty list passes, so
    /// callers that need a certain length must test it themselves.
    /// </summary>
    private static bool Rises<T>(List<T> values) => values.SequenceEqual(values.Distinct().Order());

    /// <summary>
    /// The lengths are compared first because Zip stops at the shorter list and would pass over the
    /// surplus. Coins are exempt from the positive count, and the coin range must be exactly two
    /// numbers, the first above 0 and the second larger.
    /// </summary>
    private static bool IsGift(List<int> goods, List<int> counts, List<int> coins) =>
        goods.Count == counts.Count && coins is [> 0 and var low, var high] && low < high
        && goods.Zip(counts).All(line => GiftGoods.Contains(line.First) && (line.First == Coin || line.Second > 0));

    private static string GiftRule(string gift) => $"{gift} needs coins or props, a count for each, and a rising pair as its coin range";

    /// <summary>
    /// Only the loading runs inside Try; an exception thrown by a rule is not caught here.
    /// </summary>
    private void Check<T>(string file, Func<T?> load, Rules<T> rules) where T : class
    {
        if (report.Try(load) is not { } table)
            return;

        foreach (var (holds, rule) in rules(table))
            report.Require(holds, new ContentPlace(file), rule);
    }
}
