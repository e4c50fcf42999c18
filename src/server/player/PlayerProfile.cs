using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's name and picture, and the things that happen to an account only once.</summary>
[Stored("profile")]
public sealed class PlayerProfile : Section
{
    public string? Name { get; set; }
    public int Picture { get; set; } = 1;
    public long PictureDt { get; set; }
    public long ReviewDt { get; set; }
    public long StartPackageDt { get; set; }

    protected internal override void Write(JsonObject state)
    {
        if (Name != null)
            state["NAME"] = Name;
        state["PROFILE"] = new JsonObject { ["INDEX"] = Picture, ["DT"] = PictureDt };
        state["REVIEW"] = ReviewDt;
        state["OPEN_START_PACKAGE"] = StartPackageDt;
    }
}
