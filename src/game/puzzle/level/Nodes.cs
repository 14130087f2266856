namespace Vantor.Orvo.Level;

/// <summary>A screen cell: the depth and colour code of the first thing its ray hit.</summary>
public readonly struct Node2(sbyte ZOffset, sbyte color)
{
    public readonly sbyte zOff = ZOffset;
    public readonly sbyte col = color;

    public sbyte zOffset => zOff;

    public sbyte color => col;
}

/// <summary>A cell of the level's 3D grid during a merge.</summary>
public readonly struct Node3
{
    public readonly bool visited;
    public readonly sbyte color;
    public readonly bool selected;

    public Node3(bool v, sbyte c)
    {
        visited = v;
        color = c;
    }

    public Node3(bool v, sbyte c, bool s)
    {
        visited = v;
        color = c;
        selected = s;
    }

    public bool Vis => visited;

    public sbyte Col => color;

    public bool Sel => selected;
}
