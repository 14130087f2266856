/*
 * Runs the scenario named by the first argument, after reading the name and value pairs behind it
 * into one table. A case fetches the values it requires through Option, so a missing one throws
 * before its scenario starts. The exit code is 0 after a finished scenario, 1 for a
 * StartupException and 2 for an unknown name.
 */
using System.Globalization;
using Orvo.Bench;
using Vantor.Desktop;

// The measuring program behind scripts/bench: one scenario a run, its figures as "bench <name> <value>" lines.
//   Orvo.Bench <scenario> [--data <folder>] [--launched <unix ms>] [--level <scene path>] [--file <level file>] [--move <direction>]
var options = new Dictionary<string, string>(StringComparer.Ordinal);
// Names lose their leading dashes, a repeated name keeps its last value, and a last name without a
// value is dropped.
for (var i = 1; i + 1 < args.Length; i += 2) options[args[i].TrimStart('-')] = args[i + 1];
string Option(string name) => options.TryGetValue(name, out var value) ? value : throw new ArgumentException($"The scenario needs --{name}.");
var data = options.GetValueOrDefault("data") ?? Directory.CreateTempSubdirectory("orvo-bench-").FullName;
// Zero means no launch time was given; the launch figure is then left out.
var launched = options.TryGetValue("launched", out var at) ? double.Parse(at, CultureInfo.InvariantCulture) : 0d;

try
{
    switch (args.FirstOrDefault())
    {
        case "bare": Scenarios.Bare(data, launched); break;
        case "launch": Scenarios.Launch(data, launched); break;
        case "level": Scenarios.Level(data, Option("level")); break;
        case "map": Scenarios.Map(data); break;
        case "menu": Scenarios.Menu(data); break;
        case "memory": Scenarios.Memory(data); break;
        case "leave": Scenarios.Leave(data, Option("level")); break;
        case "mapopen": Scenarios.MapOpen(data, Option("level")); break;
        case "prepare": Scenarios.Prepare(data); break;
        // Any move but left, right or up is taken as down.
        case "move": MoveBench.Run(Option("file"), Option("move")); break;
        default:
            Console.Error.WriteLine("Orvo.Bench: scenario is one of bare, launch, level, map, menu, memory, leave, mapopen, prepare, move.");
            return 2;
    }

    return 0;
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
