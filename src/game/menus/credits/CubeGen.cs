using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Player;

namespace Vantor.Orvo.Menus.Credits;

/// <summary>
/// A random cluster of cubes in the credits: it grows from one cube, falls, turns now and then, warms from one
/// colour to another, and goes after its time. A click on it tints the sky with its colour.
/// </summary>
public class CubeGen : Component
{
    const string kColor = "_Color";
    const float kSpinTime = 0.7f;

    public float PropogationChance = 0.45f;
    public float MaxBlocks = 6f;
    public float CubeTimeout = 24f;
    public float MinRotCooldown = 1.5f;
    public float MaxRotCooldown = 4f;
    public float RotTime = 0.6f;
    public Color ColorMinOne = Color.White;
    public Color ColorMinTwo = Color.White;
    public Color ColorMaxOne = Color.White;
    public Color ColorMaxTwo = Color.White;
    public float ColorLerpWarmup = 2f;
    public float ColorLerpTime = 8f;

    public float Speed;

    static readonly Vector3[] _directions = [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
    static readonly Vector3[] _rotations = [new(90, 0, 0), new(0, 90, 0), new(0, 0, 90), new(-90, 0, 0), new(0, -90, 0), new(0, 0, -90)];

    Color _colorMin;
    Color _colorMax;
    Color _currentColor;
    public readonly List<Vector3> _blocks = [];
    double _beginTime;
    Tween? _colorLerp;
    MeshRenderer? mRenderer;
    readonly MaterialPropertyBlock mBlock = new();

    public Color CurrentColor => _currentColor;

    protected override void OnCreate()
    {
        mRenderer = Get<MeshRenderer>();
        _beginTime = Time.Elapsed;
        Generate();
        StartRoutine(Turn());
        _colorLerp = Tween.To(() => _currentColor, SetColor, _colorMax, ColorLerpTime).SetDelay(ColorLerpWarmup).SetOwner(this);
    }

    /// <summary>Breadth-first from the origin: each direction of each taken cube spreads with the chance; repeats count.</summary>
    public void Generate()
    {
        var t = Rng.Value;
        _colorMin = Color.Lerp(ColorMinOne, ColorMinTwo, t) with { A = 1f };
        _colorMax = Color.Lerp(ColorMaxOne, ColorMaxTwo, t) with { A = 1f };
        _blocks.Clear();
        var queue = new Queue<Vector3>();
        queue.Enqueue(Vector3.Zero);
        while (queue.Count > 0 && MaxBlocks > _blocks.Count)
        {
            var v = queue.Dequeue();
            _blocks.Add(v);
            foreach (var direction in _directions)
            {
                if (PropogationChance >= Rng.Value) queue.Enqueue(v + direction);
            }
        }

        var mesh = PlayerUtility.GenerateMesh(_blocks, "CreditsBlock");
        if (Get<MeshFilter>() is { } filter) filter.Mesh = mesh;
        if (Get<MeshCollider>() is { } collider) collider.Mesh = mesh;
        SetColor(_colorMin);
    }

    void SetColor(Color color)
    {
        _currentColor = color;
        mBlock.SetColor(kColor, color);
        mRenderer?.SetPropertyBlock(mBlock);
    }

    System.Collections.IEnumerator Turn()
    {
        while (true)
        {
            var turn = Rotations.Euler(_rotations[Rng.Range(0, _rotations.Length)]);
            var target = Transform.LocalRotation * turn;
            var spin = Transform.TweenLocalRotation(target, RotTime).SetOwner(this);
            yield return spin;
            yield return Wait.Seconds(Rng.Range(MinRotCooldown, MaxRotCooldown));
        }
    }

    protected override void OnUpdate()
    {
        Transform.Position -= new Vector3(0f, Speed * Time.DeltaTime, 0f);
        if (Time.Elapsed - _beginTime > CubeTimeout) SceneObject.Destroy(SceneObject);
    }

    /// <summary>A press on the cluster: the sky takes its colour, and it spins once about y.</summary>
    public void Pressed()
    {
        GameCredits.Instance?.FadeBG(_currentColor);
        Transform.AddRotation(Vector3.UnitY, 360f, kSpinTime).SetOwner(this);
    }

    protected override void OnDestroy() => _colorLerp?.Kill();
}
