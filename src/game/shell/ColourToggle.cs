/*
 * Keeps an index into a colour list and gives the colour there to each target through one shared
 * property block, once at start and again at each step by button or key.
 */
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo;

/// <summary>Steps a group of renderers through a list of colours, on a button's click or on a key.</summary>
public sealed class ColourToggle : Component
{
    int mIndex;

    public List<MeshRenderer> Targets { get; } = [];
    public List<Color> Colours { get; } = [];
    public Button? Button { get; set; }
    public Key Key { get; set; } = Key.Space;

    public Color Current => Colours.Count == 0 ? Color.White : Colours[mIndex];

    protected override void OnStart()
    {
        Button?.AddListener(Next);
        Apply();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key)) Next();
    }

    public void Next()
    {
        if (Colours.Count == 0) return;
        // Wraps round to the first: with three colours, index 2 gives (2 + 1) % 3 = 0.
        mIndex = (mIndex + 1) % Colours.Count;
        Apply();
    }

    void Apply()
    {
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Current);
        foreach (var target in Targets) target.SetPropertyBlock(block);
    }
}
