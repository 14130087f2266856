namespace Vantor.Orvo.LevelSelect;

/// <summary>Something the select camera can frame: the orthographic size at which it fits.</summary>
public interface IWidthSender
{
    float CamWidth();
}

/// <summary>Something the title panel can name.</summary>
public interface ITitleSender
{
    string GetTitle();
}
