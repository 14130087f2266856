/*
 * Drives the credits frame by frame and takes them down at the end. Until the ending starts,
 * OnUpdate looks for a reason to finish and for presses on clusters; scrolling goes on even during
 * the closing fade. EndCredits sets the shared _ending flag, fades, and starts HandBack, which
 * loads the map, opens the menu and unloads this scene. SpawnClusters runs alongside as a routine
 * of its own.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Menus.Credits;

// The roll's motion, the clicks on clusters, the spawner and the end.
public partial class GameCredits
{
    static bool Pressed(ButtonState state) => (state & ButtonState.Pressed) != 0;

    protected override void OnUpdate()
    {
        if (!_ending)
        {
            // The end position counts only once _checkingAnchor is set, two seconds after
            // creation, so a roll without height does not end the credits immediately.
            if (Pressed(Controls.Leave) || Pressed(Controls.Activate) || Pressed(Controls.Back) || (_checkingAnchor && AtEnd))
            {
                EndCredits();
                return;
            }

            ClickClusters();
        }

        Scroll();
    }

    /// <summary>
    /// Scroll clamps to this same height, so the end is reached exactly. With 3000 units of text
    /// and a 1080 screen the height is 4080; from 150 at 60 a second that takes 65.5 seconds.
    /// </summary>
    bool AtEnd => CreditsRollRect is { } roll && MathF.Abs(roll.AnchoredPosition.Y - roll.SizeDelta.Y) <= kAnchorTolerance;

    /// <summary>The wheel, then the up keys, then the down keys, else the roll's own pace; never past either end.</summary>
    void Scroll()
    {
        if (CreditsRollRect is not { } roll) return;
        var y = roll.AnchoredPosition.Y;
        var dt = Time.DeltaTime;
        if (Input.MouseScroll.Y != 0f) y -= Input.MouseScroll.Y * ScrollWheelRate * dt;
        else if (Input.GetKey(Key.UpArrow) || Input.GetKey(Key.W)) y -= ArrowRate * dt;
        else if (Input.GetKey(Key.DownArrow) || Input.GetKey(Key.S)) y += ArrowRate * dt;
        else y += ScrollRate * dt;
        // The height must not be negative, since Math.Clamp throws when the upper bound is below
        // the lower.
        roll.AnchoredPosition = roll.AnchoredPosition with { Y = Math.Clamp(y, 0f, roll.SizeDelta.Y) };
    }

    void ClickClusters()
    {
        if (Cam is null) return;
        // A mouse press wins; otherwise the first touch that began this frame is used, so one
        // frame presses at most one cluster.
        System.Numerics.Vector2? press = Input.GetMouseButtonDown(Controls.kLeftMouseButton) ? Input.MousePosition : null;
        for (var i = 0; press is null && i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Phase == TouchPhase.Began) press = Input.GetTouch(i).Position;
        }

        if (press is { } at && Physics.Raycast(Cam.ScreenPointToRay(at), out var hit) && hit.SceneObject.Get<CubeGen>() is { } cluster) cluster.Pressed();
    }

    /// <summary>Once: the scene fades, the song goes, the map comes back, the menu opens over it, and the credits go.</summary>
    public void EndCredits()
    {
        // Keys, the roll's end and the menu button all lead here, and a second run would load the
        // map twice.
        if (_ending) return;
        _ending = true;
        var fade = Tween.Sequence().SetOwner(this);
        if (FadePanel is not null) fade.Append(FadePanel.TweenAlpha(1f, kEndFade));
        fade.AppendCallback(() =>
        {
            _song?.FadeOut(kSongFade);
            StartRoutine(HandBack());
        });
    }

    /// <summary>The menu opens only once the map is up: its colours are the selected hub's.</summary>
    System.Collections.IEnumerator HandBack()
    {
        // Without a known map scene the load and both waits are skipped, but the menu action still
        // runs.
        if (!string.IsNullOrEmpty(LevelSelectScene.SceneName) && SceneCatalog.Contains(LevelSelectScene.SceneName))
        {
            var load = Scenes.LoadAsync(LevelSelectScene.SceneName);
            yield return Wait.For(() => load.IsDone);
            yield return Wait.For(MapReady);
        }

        OpenGameMenu();
        // Last, because this component lives in the scene being unloaded.
        Scenes.UnloadAsync(SceneObject.Scene);
    }

    System.Collections.IEnumerator SpawnClusters()
    {
        while (true)
        {
            if (CubeGenCollider is not null && CubeTemplate is not null)
            {
                var bounds = CubeGenCollider.Bounds;
                var x = Rng.Range(bounds.Min.X, bounds.Max.X);
                var y = Rng.Range(bounds.Min.Y, bounds.Max.Y);
                var z = Rng.Range(bounds.Min.Z, bounds.Max.Z);
                var cluster = CubeTemplate.Instantiate(new System.Numerics.Vector3(x, y, z), System.Numerics.Quaternion.Identity, CubesRoot);
                cluster.Transform.LocalScale = new System.Numerics.Vector3(Rng.Range(MinScale, MaxScale));
                // Speed is zero by default, so a cluster would hang in place without this.
                if (cluster.Get<CubeGen>() is { } gen) gen.Speed = Rng.Range(MinSpeed, MaxSpeed);
            }

            // Outside the check, so the endless loop also pauses when there is nothing to spawn.
            yield return Wait.Seconds(Rng.Range(MinCooldown, MaxCooldown));
        }
    }
}
