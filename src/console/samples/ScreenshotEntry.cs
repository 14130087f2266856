using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Console.UI;

/// <summary>A picture of the screen with a caption under it, the entry of the screenshot sample.</summary>
public sealed class ScreenshotEntry : ConsoleEntry
{
    /// <summary>The height the picture is shown at, in canvas units; its width follows the screen's shape.</summary>
    public const float kPictureHeight = 180f;

    public Image? Image;
    public Label? Caption;

    Texture2D? mTexture;

    /// <summary>The picture shown; the entry owns it and destroys it when it goes.</summary>
    public Texture2D? Texture => mTexture;

    public override void Configure(ViewSettings settings)
    {
        if (Caption is null) return;
        Caption.Font = settings.Font;
        Caption.FontSize = settings.FontSize;
        Caption.Color = settings.FontColor;
        Caption.SceneObject.GetOrAdd<LayoutElement>().PreferredHeight = settings.FontSize;
    }

    public override void OnRemoved() => Release();

    protected override void OnDestroy() => Release();

    /// <summary>Shows the picture and the caption; a picture shown before is destroyed.</summary>
    public void SetData(Texture2D texture, string caption)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (texture != mTexture) Release();
        mTexture = texture;
        if (Image is not null)
        {
            Image.Texture = texture;
            var layout = Image.SceneObject.GetOrAdd<LayoutElement>();
            layout.PreferredHeight = kPictureHeight;
            layout.PreferredWidth = kPictureHeight * texture.Width / Math.Max(texture.Height, 1);
        }

        if (Caption is not null) Caption.Text = caption;
    }

    void Release()
    {
        mTexture?.Destroy();
        mTexture = null;
        if (Image is not null) Image.Texture = null;
    }
}
