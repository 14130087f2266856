using System.Numerics;
using Vantor.Engine;

namespace Vantor.Orvo.Level.Meta;

/// <summary>The authored record of one level: its scene, its hub and how the level select shows it.</summary>
public class LevelMeta
{
    /// <summary>Key of the level's name in the localisation table.</summary>
    public string LocalizationKey = string.Empty;

    /// <summary>Path of the level's scene, and the key of its progress record in the save state.</summary>
    public string linkedScene = string.Empty;

    /// <summary>When set, leaving the level keeps its undo history and thumbnail beside the save state.</summary>
    public bool saveUndo = true;

    /// <summary>A special level stays out of the completed and total counts of the save description.</summary>
    public bool isSpecial;

    public Mesh? defaultLevelMapMesh;
    public Quaternion defaultLevelMeshRotation = Quaternion.Identity;
    public float defaultCameraSize;
    public HubMeta? Hub;

    /// <summary>The name the level's own file gives; shown where the texts table has none for the key.</summary>
    public string authoredName = string.Empty;

    /// <summary>The level's display name in the current language (see <see cref="Texts.NameOf"/>).</summary>
    public string levelName => Texts.NameOf(LocalizationKey, authoredName);

    public override string ToString() => linkedScene;
}
