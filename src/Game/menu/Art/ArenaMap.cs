using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>One fight background of maps.json: its name on the map picker, the kind of scenery and its colours.</summary>
public sealed class ArenaMap
{
    public int id;
    public string name;
    public string scenery;
    public string skyTop;
    public string skyBottom;
    public string skylineFar;
    public string skylineNear;
    public string windowLight;
    public string floorTop;
    public string floorBottom;
    public string floorLine;

    public const string File = Skirmora.Game.State.CatalogueFiles.Maps;

    /// <summary>The maps in picker order (index = map id). A missing or malformed file or colour stops the load with its name.</summary>
    public static ArenaMap[] Load(string folder)
    {
        string path = Path.Combine(folder, File);
        if (!System.IO.File.Exists(path)) throw new InvalidDataException($"{File}: the file is missing (looked for {path}).");
        ArenaMap[] maps;
        try
        {
            maps = PlainRecordReader.Deserialize<ArenaMap[]>(System.IO.File.ReadAllText(path), new JsonSerializerOptions { IncludeFields = true });
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{File}: not valid JSON: {e.Message}", e);
        }
        if (maps is null || maps.Length == 0) throw new InvalidDataException($"{File}: the table has no map.");
        for (int i = 0; i < maps.Length; i++)
        {
            if (maps[i].id != i) throw new InvalidDataException($"{File}: entry {i} has id {maps[i].id}; maps are listed in id order.");
            foreach (string colour in new[] { maps[i].skyTop, maps[i].skyBottom, maps[i].skylineFar, maps[i].skylineNear, maps[i].windowLight, maps[i].floorTop, maps[i].floorBottom, maps[i].floorLine })
                if (!Color.TryParseHex(colour, out _)) throw new InvalidDataException($"{File}: entry {i} ({maps[i].name}) has the colour '{colour}', which is not #RRGGBB.");
        }
        return maps;
    }
}
