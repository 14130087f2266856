namespace Vantor.Orvo.Serialization.Serializers;

/// <summary>Writes or reads one kind of file of the temporary slot folder. Serializers hold no state.</summary>
public abstract class BaseSerializer
{
    public abstract void Serialize();

    public abstract void Deserialize();
}

/// <summary>Something the save layer leans on is missing.</summary>
public sealed class MissingReferenceException(string message) : Exception(message);

/// <summary>A saved history that cannot be put back on its level; the level starts as authored instead.</summary>
public sealed class UnfitHistoryException(string message, Exception? inner = null) : Exception(message, inner);
