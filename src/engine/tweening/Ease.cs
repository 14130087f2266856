namespace Vantor.Engine.Tweening;

/// <summary>
/// The shape of a tween's progress. Values are fixed so that eases authored on components keep their meaning when
/// new shapes are added.
/// </summary>
public enum Ease
{
    Linear = 0,
    InQuad = 1,
    OutQuad = 2,
    InOutQuad = 3,
    InCubic = 4,
    OutCubic = 5,
    InOutCubic = 6,
    InSine = 7,
    OutSine = 8,
    InOutSine = 9,
    InExpo = 10,
    OutExpo = 11,
    InOutExpo = 12,
    InBack = 13,
    OutBack = 14,
    InOutBack = 15,
    InBounce = 16,
    OutBounce = 17,
    InOutBounce = 18,

    /// <summary>Swings between start and target; see <see cref="Easing"/> for how the flashes are counted.</summary>
    Flash = 19,
    InFlash = 20,
    OutFlash = 21,
    InOutFlash = 22,
}

/// <summary>What a tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart = 0,

    /// <summary>Plays backwards on every second loop.</summary>
    Yoyo = 1,

    /// <summary>Each loop carries on from where the last one ended, adding the same change again.</summary>
    Incremental = 2,
}
