using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus.Modals;

/// <summary>Turns control tokens in card texts ("#Space") into the renderer's inline key and gesture pictures.</summary>
public static class ModalHelper
{
    const string _promptInitiator = "#";
    public const string _textPromptTag = "PromptText";

    /// <summary>The glyph table, from token to sprite name, in replacement order.</summary>
    static readonly (string Token, string Sprite)[] _keyPrompts =
    [
        ("W", "K_W"), ("S", "K_S"), ("A", "K_A"), ("D", "K_D"),
        ("Left", "K_Left"), ("Right", "K_Right"), ("Up", "K_Up"), ("Down", "K_Down"),
        ("R", "K_R"), ("Z", "K_Z"), ("Enter", "K_Enter"), ("Space", "K_Space"),
        ("RMB", "M_Right"), ("LMB", "M_Left"),
        ("tOne", "T_OneTap"), ("tOneDrag", "T_One4Dir"), ("tTwoDrag4", "T_Two4Dir"), ("tTwoDrag2", "T_Two2Dir"),
        ("tPinch", "T_TwoPinchIn"), ("tPull", "T_TwoPinchOut"),
    ];

    /// <summary>Every sprite name the table can give, for the sprite set that must hold them.</summary>
    public static IEnumerable<string> SpriteNames => _keyPrompts.Select(p => p.Sprite);

    /// <summary>
    /// Every "#" followed by a token becomes its sprite tag. Where two tokens match at one place, the longer one
    /// is taken ("#Down" is the down arrow, not D and "own"); a "#" before anything else stays as it is.
    /// </summary>
    public static string PromptString(string? s)
    {
        if (string.IsNullOrEmpty(s)) return string.Empty;
        var text = new System.Text.StringBuilder(s.Length);
        var i = 0;
        while (i < s.Length)
        {
            if (s[i] == _promptInitiator[0] && Match(s, i + 1) is { } prompt)
            {
                text.Append("<sprite name=\"").Append(prompt.Sprite).Append("\">");
                i += 1 + prompt.Token.Length;
                continue;
            }

            text.Append(s[i]);
            i++;
        }

        return text.ToString();
    }

    /// <summary>The longest token at the place, first in table order among equals.</summary>
    static (string Token, string Sprite)? Match(string s, int at)
    {
        (string Token, string Sprite)? best = null;
        foreach (var prompt in _keyPrompts)
        {
            if (at + prompt.Token.Length > s.Length || string.CompareOrdinal(s, at, prompt.Token, 0, prompt.Token.Length) != 0) continue;
            if (best is null || prompt.Token.Length > best.Value.Token.Length) best = prompt;
        }

        return best;
    }

    /// <summary>Every active label at or under the transform tagged as a prompt text, in hierarchy order.</summary>
    public static List<Label> GetPromptTexts(Transform t)
    {
        var found = new List<Label>();
        Collect(t, found);
        return found;
    }

    static void Collect(Transform t, List<Label> found)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy) return;
        if (o.Tag == _textPromptTag && o.Get<Label>() is { } label) found.Add(label);
        foreach (var child in t.Children) Collect(child, found);
    }
}
