using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Integration;

/// <summary>One of the game's seventeen achievements: a hub finished, or one of three special events.</summary>
public sealed class Achievement
{
    public enum AchievementId : uint
    {
        HubApplesAndOranges, HubAscent, HubChaos, HubColors, HubComplicated, HubDescent, HubHome, HubMerge,
        HubMisdirection, HubPride, HubStacks, HubSwapII, HubSwap, HubVoid, WonGame, DestructionEasterEgg, BabySteps,
    }

    const string kNamePrefix = "achievements.";

    public readonly string? LocalizerKey;
    public readonly AchievementId Id;
    public string GooglePlayAchievementId = string.Empty;

    public Achievement(string localizerKey, AchievementId id)
    {
        LocalizerKey = localizerKey;
        Id = id;
    }

    public Achievement(AchievementId id) => Id = id;

    public Achievement GooglePlay(string achievementId)
    {
        GooglePlayAchievementId = achievementId;
        return this;
    }

    public static readonly Achievement HubApplesAndOranges = Hub("apples_and_oranges", AchievementId.HubApplesAndOranges);
    public static readonly Achievement HubAscent = Hub("ascent", AchievementId.HubAscent);
    public static readonly Achievement HubChaos = Hub("chaos", AchievementId.HubChaos);
    public static readonly Achievement HubColors = Hub("colors", AchievementId.HubColors);
    public static readonly Achievement HubComplicated = Hub("complicated", AchievementId.HubComplicated);
    public static readonly Achievement HubDescent = Hub("descent", AchievementId.HubDescent);
    public static readonly Achievement HubHome = Hub("home", AchievementId.HubHome);
    public static readonly Achievement HubMerge = Hub("merge", AchievementId.HubMerge);
    public static readonly Achievement HubMisdirection = Hub("misdirection", AchievementId.HubMisdirection);
    public static readonly Achievement HubPride = Hub("pride", AchievementId.HubPride);
    public static readonly Achievement HubStacks = Hub("stacks", AchievementId.HubStacks);
    public static readonly Achievement HubSwapII = Hub("swap_ii", AchievementId.HubSwapII);
    public static readonly Achievement HubSwap = Hub("swap", AchievementId.HubSwap);
    public static readonly Achievement HubVoid = Hub("void", AchievementId.HubVoid);
    public static readonly Achievement WonGame = new Achievement(AchievementId.WonGame).GooglePlay("orvo.won_game");
    public static readonly Achievement DestructionEasterEgg = new Achievement(AchievementId.DestructionEasterEgg).GooglePlay("orvo.destruction_easter_egg");
    public static readonly Achievement BabySteps = new Achievement(AchievementId.BabySteps).GooglePlay("orvo.baby_steps");

    /// <summary>The fourteen hubs in identifier order, then the three special achievements.</summary>
    public static readonly IReadOnlyList<Achievement> Achievements =
    [
        HubApplesAndOranges, HubAscent, HubChaos, HubColors, HubComplicated, HubDescent, HubHome, HubMerge,
        HubMisdirection, HubPride, HubStacks, HubSwapII, HubSwap, HubVoid, DestructionEasterEgg, WonGame, BabySteps,
    ];

    static Achievement Hub(string folder, AchievementId id) => new Achievement("hubs." + folder, id).GooglePlay("orvo.hub_" + folder);

    /// <summary>The achievement of a hub, by its key; none when no achievement has it.</summary>
    public static Achievement? Get(HubMeta? meta) => meta is null ? null : Get(meta.LocalizationKey);

    /// <summary>
    /// By a hub's key ("hubs.swap_ii", compared without regard to case) or its display name ("Swap II"), or by the
    /// name of a special achievement ("WonGame").
    /// </summary>
    public static Achievement? Get(string? key)
    {
        if (string.IsNullOrWhiteSpace(key)) return null;
        var asKey = "hubs." + key.Trim().Replace(' ', '_');
        foreach (var a in Achievements)
        {
            if (a.LocalizerKey is { } own && (own.Equals(key, StringComparison.OrdinalIgnoreCase) || own.Equals(asKey, StringComparison.OrdinalIgnoreCase))) return a;
            if (a.LocalizerKey is null && a.Id.ToString() == key) return a;
        }

        return null;
    }

    /// <summary>The name shown in the achievements view: the hub's, or the special achievement's own.</summary>
    public string LocalizedName => Localizer.Get(LocalizerKey ?? NameKey);

    /// <summary>One line that says what earns it.</summary>
    public string LocalizedDescription => Localizer.Get(NameKey + ".description");

    string NameKey => kNamePrefix + Id.ToString().ToLowerInvariant();

    public override string ToString() => Id.ToString();
}
