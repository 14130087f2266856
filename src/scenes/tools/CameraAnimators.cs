using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.DemoTools;

namespace Vantor.Orvo.Scenes.Tools;

/// <summary>The camera motions the keypad animator offers in a level, one of each kind, in the order it cycles them.</summary>
public static class CameraAnimators
{
    public static void Register()
    {
        Add(new PlatterAnimator { Name = "PlatterAnimator", ViewAngle = 30f, PhaseShift = 0f });
        Add(new RoseAnimator { Name = "RoseAnimator", Petals = 3 });
        Add(new SpindlesAnimator { Name = "SpindlesAnimator", Rotations = (0, 1, 0), PhaseShift = new Vector3(20f, 0f, 0f) });
    }

    static void Add(CameraAnimator animator) => Resources.Register(RuntimeCameraAnimator.kAnimatorsPath + "/" + animator.Name, animator);
}
