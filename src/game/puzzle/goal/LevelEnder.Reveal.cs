/*
 * Reveals the goal a single time, then keeps its outline swelling and shrinking while it has a
 * material. The update latches mFaded and calls Reveal, which brings the material's alpha up from
 * the zero set in OnCreate, has the effects placed on each cell, and starts the Extrude routine.
 * That routine takes over mAnim for each new cycle and stops once OnDestroy has raised
 * mNeedsDisposing.
 */
using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.LevelSelect;

public partial class LevelEnder
{
    public const string kForcefieldTemplate = "LevelEnder.Forcefield";
    public const string kEnderMeshTemplate = "LevelEnder.EnderMesh";
    const string kAlphaProperty = "_AlphaMultiplier";
    const string kExtrusionProperty = "_Extrusion";
    const float kRevealDelay = 0.5f;
    const float kRevealTime = 1f;

    // The goal reveals itself once the level select has gone, so that a level entered from the map shows its goals
    // only when the map's picture of it has dissolved.
    protected override void OnUpdate()
    {
        if (mFaded || SelectController.Instance is not null) return;
        mFaded = true;
        Reveal();
    }

    // Apart from the update: the closures here would otherwise be made at every update, before its early return.
    void Reveal()
    {
        var minColor = color with { A = 0.2f };
        var maxColor = Shifted(color) with { A = 0.3f };
        var forcefield = Resources.Load<Template>(kForcefieldTemplate);
        var glow = Resources.Load<Template>(kEnderMeshTemplate);
        // With a fade, the cell effects wait for its end, 0.5 + 1 = 1.5 seconds in; without a fade
        // or a material they appear at once.
        if (fadeIn && mMaterial is { } material)
        {
            mAnim = Tween.Sequence().SetOwner(this);
            mAnim.AppendInterval(kRevealDelay);
            mAnim.Append(Tween.To(() => material.GetFloat(kAlphaProperty), a => material.SetFloat(kAlphaProperty, a), 1f, kRevealTime)
                .OnComplete(() => MakeCellEffects(forcefield, glow, minColor, maxColor)));
        }
        else
        {
            mMaterial?.SetFloat(kAlphaProperty, 1f);
            MakeCellEffects(forcefield, glow, minColor, maxColor);
        }

        // Not held back by the fade, so the outline already moves while its alpha is still rising.
        StartRoutine(Extrude());
    }

    /// <summary>
    /// Hue runs in a circle from 0 to 1, hence the wrap: 0.98 becomes 1.02 and then 0.02.
    /// Saturation has ends instead, so it is clamped: 0.03 becomes 0, not -0.02.
    /// </summary>
    static Color Shifted(Color c)
    {
        var (h, s, v) = ColorSpace.ToHsv(c);
        h += 0.04f;
        if (h > 1f) h -= 1f;
        return ColorSpace.FromHsv(h, Math.Clamp(s - 0.05f, 0f, 1f), v);
    }

    void MakeCellEffects(Template? forcefield, Template? glow, Color minColor, Color maxColor)
    {
        foreach (var f in faces)
        {
            if (showForcefield && forcefield is not null)
            {
                var field = forcefield.Instantiate(Transform);
                field.Transform.LocalPosition = f;
                field.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
                field.Transform.LocalScale = System.Numerics.Vector3.One;
                if (field.Get<ParticleSystem>() is { } particles)
                {
                    particles.StartColor = new MinMaxColor(minColor, maxColor);
                    particles.Play();
                }
            }

            if (showParticles && glow?.Instantiate(Transform) is { } cell)
            {
                cell.Transform.LocalPosition = f;
                cell.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
                if (cell.Get<EnderParticle>() is { } particle)
                {
                    // Begin reads the colour and the local position, so both must be set before
                    // it; the pulse keeps x and y but replaces z.
                    particle.BaseColor = color;
                    particle.Begin();
                }
            }
        }
    }

    /// <summary>
    /// One cycle goes to a random height of 0 to 1, then to a random depth of -0.25 to 0, and takes
    /// 6 to 12 seconds. New random values each time keep neighbouring goals out of step.
    /// </summary>
    IEnumerator Extrude()
    {
        while (!mNeedsDisposing && mMaterial is { } material)
        {
            mAnim = Tween.Sequence().SetOwner(this);
            mAnim.Append(ExtrusionTo(material, Rng.Range(0f, 1f), Rng.Range(3f, 6f)));
            mAnim.Append(ExtrusionTo(material, Rng.Range(-0.25f, 0f), Rng.Range(3f, 6f)));
            var running = mAnim;
            while (!running.IsComplete)
            {
                // Checked at each step rather than once per cycle, so the tween stops writing to
                // the material soon after disposal begins.
                if (mNeedsDisposing)
                {
                    running.Kill();
                    yield break;
                }

                yield return null;
            }
        }
    }

    static Tween ExtrusionTo(Material material, float value, float duration) =>
        Tween.To(() => material.GetFloat(kExtrusionProperty), e => material.SetFloat(kExtrusionProperty, e), value, duration).SetEase(Ease.InOutQuad);
}
