using System.Text.Json;
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;

namespace Vantor.Orvo.Scenes.Levels;

// What the map needs of each level file besides its scene: its name, its default thumbnail and camera size, which
// puzzles it reveals and whether it is the secret one.
public static partial class LevelCatalog
{
    /// <summary>A level's links on the map: the levels its completion reveals, and whether it is the secret puzzle.</summary>
    public sealed record MapLinks(string[] RevealNames, bool Secret)
    {
        public List<LevelMeta> Reveals { get; } = [];
    }

    public static Dictionary<LevelMeta, MapLinks> Links { get; } = [];

    public static Dictionary<HubMeta, (Color Top, Color Bottom)> Skies { get; } = [];

    [OnEngineStart]
    static void Restart()
    {
        Links.Clear();
        Skies.Clear();
    }

    /// <summary>Reads the file once for the map: a level that cannot be read has no default thumbnail, and says why.</summary>
    static void ReadMapValues(string file, LevelMeta meta)
    {
        try
        {
            using (var document = JsonDocument.Parse(File.ReadAllText(file)))
            {
                var root = document.RootElement;
                var reveals = root.TryGetProperty("reveals", out var r) && r.ValueKind == JsonValueKind.Array ? [.. r.EnumerateArray().Select(e => e.GetString() ?? string.Empty)] : Array.Empty<string>();
                var secret = root.TryGetProperty("secret", out var s) && s.ValueKind == JsonValueKind.True;
                Links[meta] = new MapLinks(reveals, secret);
            }

            var data = LevelFile.Read(file);
            meta.authoredName = data.Name;
            meta.defaultCameraSize = data.CameraSize;
            var blocks = data.Blocks.Select(b => (b.Position, Color.White)).Concat(data.Pieces.SelectMany(p => p.Cubes.Select(c => (c.Position, p.Color))));
            meta.defaultLevelMapMesh = LevelMeshGenerator.FromBlocks(blocks, data.Apo, data.CameraSize).ToMesh();
        }
        catch (Exception e) when (e is LevelFileException or JsonException or IOException)
        {
            Log.Warning($"The level {file} shows no thumbnail on the map: {e.Message}");
        }
    }

    /// <summary>
    /// A reveal names a level of the same hub by its file name, or another hub by its folder name, meaning that
    /// hub's first level. Names that match nothing are left out.
    /// </summary>
    static void LinkReveals(List<(string Folder, HubMeta Hub)> hubs)
    {
        foreach (var (folder, hub) in hubs)
        {
            foreach (var level in hub.Levels)
            {
                if (!Links.TryGetValue(level, out var links)) continue;
                foreach (var name in links.RevealNames)
                {
                    var target = hub.Levels.FirstOrDefault(l => l.linkedScene == ScenePath(folder, name))
                        ?? hubs.FirstOrDefault(h => h.Folder == name).Hub?.Levels.FirstOrDefault();
                    if (target is null) Log.Warning($"The level {level.linkedScene} reveals \"{name}\", which is no level of its hub and no hub.");
                    else links.Reveals.Add(target);
                }
            }
        }
    }
}
