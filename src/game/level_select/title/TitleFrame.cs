using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.LevelSelect;

/// <summary>Keeps the key hints and step buttons beside the title, however long the title is in any language.</summary>
public class TitleFrame : Component
{
    public Label? Title;
    public RectTransform[] Left = [];
    public RectTransform[] Right = [];

    /// <summary>Authored: the gap between the title's end and a hint's centre.</summary>
    public float Margin;

    string mLastText = string.Empty;
    float mLastSize = -1f;

    protected override void OnLateUpdate()
    {
        if (Title is null || (Title.Text == mLastText && Title.FontSize == mLastSize)) return;
        mLastText = Title.Text;
        mLastSize = Title.FontSize;
        var x = Title.PreferredWidth / 2f + Margin;
        foreach (var r in Left) r.AnchoredPosition = new Vector2(-x, r.AnchoredPosition.Y);
        foreach (var r in Right) r.AnchoredPosition = new Vector2(x, r.AnchoredPosition.Y);
    }
}
