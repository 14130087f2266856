using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.LevelSelect;

/// <summary>A hub on the map: one object whose ring holds its puzzles, itself a member of the ring of hubs.</summary>
public class Hub : Updatable, IWidthSender, ITitleSender
{
    /// <summary>On a landscape screen the ring's diameter spans this share of the width.</summary>
    const float kFramedShare = 0.75f;

    public HubMeta? HMeta;
    public bool Selected;
    public Puzzle[] Puzzles = [];
    public Roster? Roster;

    /// <summary>At least one of its puzzles is shown.</summary>
    public bool Visible => Puzzles.Any(p => p.Visible);

    public Puzzle? FirstVisible() => Puzzles.FirstOrDefault(p => p.Visible);

    public void SchedulerAwake()
    {
        Roster = Get<Roster>();
        Puzzles = [.. SceneObject.GetAllInChildren<Puzzle>(includeInactive: true)];
        if (Roster is not null) Roster.InclusionQuery = o => o.Get<Puzzle>() is { Visible: true };
    }

    public override void UpdateMe() { }

    public float CamWidth() => MathFunctions.GetOrthoSize(2f * (Roster?.Radius ?? 0f), kFramedShare);

    public string GetTitle() => MapText.Get(HMeta?.LocalizationKey, HMeta?.HubName ?? string.Empty);

    public override string ToString() => GetTitle();
}
