namespace Aerolune.Game.Flow;

/// <summary>Survival hearts, which a run costs and real time brings back, and the ranks of the lifetime total.</summary>
public static class SurvivalHelper
{
    static SurvivalSettings Settings => SurvivalSettings.Instance;

    /// <summary>Spends a heart; leaving the full state starts the recharge clock.</summary>
    public static bool TryConsumeEnergy()
    {
        var progress = SaveData.PlayerProgress;
        if (progress.SurvivalLives <= 0) return false;

        var wasFull = progress.SurvivalLives >= Settings.MaxHearts;
        progress.SurvivalLives--;
        if (wasFull) progress.LifeRechargeStartTime = Time.Now;
        SaveData.PlayerProgress = progress;
        EventBus.OnSurvivalLifeUpdated.Raise(progress.SurvivalLives);
        return true;
    }

    /// <summary>Stores a heart count within 0 and the maximum; one below the stored count spends a heart.</summary>
    public static bool TrySetEnergy(int hearts)
    {
        hearts = Math.Clamp(hearts, 0, Settings.MaxHearts);
        var progress = SaveData.PlayerProgress;
        if (hearts == progress.SurvivalLives) return false;
        if (hearts == progress.SurvivalLives - 1) return TryConsumeEnergy();

        progress.SurvivalLives = hearts;
        SaveData.PlayerProgress = progress;
        EventBus.OnSurvivalLifeUpdated.Raise(hearts);
        return true;
    }

    /// <summary>Adds hearts up to the maximum; the recharge clock runs on as it was.</summary>
    public static bool TryAddEnergy(int addend)
    {
        var progress = SaveData.PlayerProgress;
        if (addend <= 0 || progress.SurvivalLives >= Settings.MaxHearts) return false;

        progress.SurvivalLives = Math.Min(progress.SurvivalLives + addend, Settings.MaxHearts);
        SaveData.PlayerProgress = progress;
        EventBus.OnSurvivalLifeUpdated.Raise(progress.SurvivalLives);
        return true;
    }

    public static void SetEnergyRechargeStartTime(DateTime time) =>
        SaveData.EditProgress(progress => progress.LifeRechargeStartTime = time);

    /// <summary>
    /// Gives back the hearts that whole periods since the recharge start have earned, keeping the part of a period already
    /// run. A start in the future (a clock set back) refills nothing until the clock passes it.
    /// </summary>
    public static void TryRefillLives()
    {
        var progress = SaveData.PlayerProgress;
        if (progress.SurvivalLives >= Settings.MaxHearts) return;

        var period = Settings.HeartsRechargeTimeInSeconds;
        var elapsed = (float)(Time.Now - progress.LifeRechargeStartTime).TotalSeconds;
        var refills = (int)MathF.Floor(elapsed / period);
        if (refills <= 0) return;

        var hearts = Math.Min(progress.SurvivalLives + refills, Settings.MaxHearts);
        var start = Time.Now - TimeSpan.FromSeconds(elapsed % period);
        TrySetEnergy(hearts);
        SetEnergyRechargeStartTime(start);
    }

    /// <summary>Seconds until the next heart, 0 when the hearts are full.</summary>
    public static float SecondsToNextHeart()
    {
        var progress = SaveData.PlayerProgress;
        if (progress.SurvivalLives >= Settings.MaxHearts) return 0;
        var elapsed = (float)(Time.Now - progress.LifeRechargeStartTime).TotalSeconds;
        return Math.Max(Settings.HeartsRechargeTimeInSeconds - elapsed, 0);
    }

    /// <summary>The last rank, in order, whose take-off mark the total has reached; an empty rank before the first.</summary>
    public static SurvivalRank.RankInfo GetRankByTakeoffs(int total) =>
        Settings.SurvivalRank.rankInfos.LastOrDefault(rank => rank.UnlocksAt <= total) ?? new();

    /// <summary>The rank after the last one reached, the first when none is; none past the end.</summary>
    public static SurvivalRank.RankInfo? GetNextRankByTakoffs(int total)
    {
        var ranks = Settings.SurvivalRank.rankInfos;
        var reached = Array.FindLastIndex(ranks, rank => rank.UnlocksAt <= total);
        return reached + 1 < ranks.Length ? ranks[reached + 1] : null;
    }
}
