namespace Vantor.Orvo.Serialization;

/// <summary>A save slot. Only the first is ever used.</summary>
public enum SaveSlot
{
    SAVE1 = 1,
    SAVE2 = 2,
    SAVE3 = 3,
}

/// <summary>The entries of the slot archive that a writer extracts and packs back, one bit each.</summary>
[Flags]
public enum ArchiveWriterMode
{
    SaveState = 1,
    Undo = 2,
    LevelMap = 4,
    LevelMesh = 8,
}
