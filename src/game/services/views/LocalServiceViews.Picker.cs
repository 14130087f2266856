/*
 * Fills the saved-game view from the service's list and hands the chosen game to the caller.
 * ShowSavedGames opens the view at once, and rows arrive with the list's answer, then covers one
 * by one with theirs. Both answers are checked against mChosen, the callback of the picker now
 * shown, before they touch the view. Keys, pad and clicks all end in Select and Choose, which work
 * on an index into mSaves.
 */
using System.Globalization;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Integration.Views;

// The saved-game picker: the saved games as the service lists them, one chosen by keys, pad or a click.
public partial class LocalServiceViews
{
    List<(SavedGame Game, ServiceRow Row)> mSaves = [];
    readonly List<Texture2D> mCovers = [];
    Action<SavedGame>? mChosen;
    /// <summary>
    /// An index into mSaves, or -1 when nothing is selected.
    /// </summary>
    int mSelected = -1;

    public override void ShowSavedGames(IGameService service, SavedGamePickerOptions options, Action<SavedGame> chosen)
    {
        if (SaveRows is null) return;
        // Set before the list is asked for, because the answer compares against it.
        mChosen = chosen;
        Clear(SaveRows);
        mSaves = [];
        mSelected = -1;
        if (SavesTitle is not null) SavesTitle.Text = Localized("integration.saves.title", options.Title);
        // Left blank while waiting, so the player is not told there are no saves before the answer
        // is known.
        if (SavesEmpty is not null) SavesEmpty.Text = string.Empty;
        Open(SavesGroup);
        service.List((status, games) =>
        {
            // The picker may have been closed, or opened again, before the list came.
            if (mChosen != chosen || SaveRows is null) return;
            // The service lists newest first, so the limit drops the oldest: with 50 entries
            // allowed, the 51st is not shown.
            foreach (var game in games.Take(options.MaxEntries)) AddSave(service, game, chosen);
            if (SavesEmpty is not null && mSaves.Count == 0) SavesEmpty.Text = Localized(status == ServiceStatus.Success ? "integration.saves.empty" : "integration.saves.failed", string.Empty);
            Select(mSaves.Count > 0 ? 0 : -1);
        });
    }

    void AddSave(IGameService service, SavedGame game, Action<SavedGame> chosen)
    {
        if (AddRow(SaveRows!, SaveRowTemplate ?? RowTemplate) is not { } row) return;
        // MinValue stands for no recorded date and is shown as blank.
        var when = game.Modified == DateTimeOffset.MinValue ? string.Empty : game.Modified.ToLocalTime().ToString("g", CultureInfo.CurrentCulture);
        var detail = Localizer.TryGetValue("integration.saves.played", out var format)
            ? string.Format(CultureInfo.CurrentCulture, format, PlayedTime(game.PlayedTime), when)
            : PlayedTime(game.PlayedTime) + "  " + when;
        row.Set(kUnlocked, game.Description.Length > 0 ? game.Description : game.Name, detail, UnlockedColor);
        // The row's click keeps this index. It matches because a row that could not be made
        // returns earlier and adds nothing to mSaves.
        var index = mSaves.Count;
        mSaves.Add((game, row));
        row.Button?.AddListener(() =>
        {
            Select(index);
            Choose();
        });
        if (row.Cover is not null) service.ReadCover(game, (status, png) => ShowCover(row, game, status, png, chosen));
    }

    /// <summary>Puts a saved game's cover into its row, if the picker that asked for it is still the one shown.</summary>
    void ShowCover(ServiceRow row, SavedGame game, ServiceStatus status, byte[]? png, Action<SavedGame> chosen)
    {
        // An upload made without a screen picture stores an empty cover, so empty bytes are passed
        // over quietly, without the warning below.
        if (mChosen != chosen || SceneObject.Alive(row) is null || status != ServiceStatus.Success || png is not { Length: > 0 }) return;
        if (ImageDecoding.Read(png, "Cover " + game.Name) is not { } cover)
        {
            Log.Warning("The cover of the saved game " + game.Name + " does not read as a picture.");
            return;
        }

        // Recorded here so that ForgetCovers can destroy the texture later.
        mCovers.Add(cover);
        row.SetCover(cover);
    }

    void ForgetCovers()
    {
        foreach (var cover in mCovers) cover.Destroy();
        mCovers.Clear();
    }

    void PickerInput()
    {
        // A move takes precedence: when both come in one frame, the selection steps and nothing is
        // chosen.
        if (Direction() is var step and not 0) Step(step);
        else if ((Controls.Activate & ButtonState.Pressed) != 0 && mSelected >= 0) Choose();
    }

    static bool Pressed(DiscreteInputType action) => (Controls.DiscreteInput.GetInput(action) & ButtonState.Pressed) != 0;

    static bool PadPressed(Func<IGamepad, IButton> button) => Controls.CurrentGamepad is { } pad && (button(pad).State & ButtonState.Pressed) != 0;

    void Step(int direction)
    {
        if (mSaves.Count == 0) return;
        // Stops at the ends instead of wrapping: with three saves and the last selected, index 2,
        // a step down gives 3, clamped back to 2.
        Select(Math.Clamp(mSelected + direction, 0, mSaves.Count - 1));
        Play("Menu.Blip");
    }

    /// <summary>Highlights one saved game and scrolls the list as little as shows all of its row.</summary>
    void Select(int index)
    {
        mSelected = index;
        // With -1 no row matches, so every highlight is cleared.
        for (var i = 0; i < mSaves.Count; i++) mSaves[i].Row.SetSelected(i == index);
        if (index >= 0 && index < mSaves.Count && mSaves[index].Row.Get<RectTransform>() is { } row) SavesList?.ScrollIntoView(row);
    }

    void Choose()
    {
        // Activation may come before the list has arrived or when it is empty; then nothing
        // happens.
        if (mChosen is not { } chosen || mSelected < 0 || mSelected >= mSaves.Count) return;
        var game = mSaves[mSelected].Game;
        // The game and callback are already held in locals, so closing the view first cannot
        // affect what is handed on.
        Close();
        chosen(game);
    }
}
