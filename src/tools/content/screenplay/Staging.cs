using System.Collections.Immutable;
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>What carries from one line to the next. Each branch of a choice starts from the same one.</summary>
internal sealed record Staging
{
    public string Backdrop { get; init; } = "";
    public string Overlay { get; init; } = "";
    public VNIllustData? Picture { get; init; }
    public ImmutableList<OnStage> Cast { get; init; } = [];

    /// <summary>The bodies that the script wants, by character; one without an entry wears the first.</summary>
    public ImmutableDictionary<int, int> Outfits { get; init; } = ImmutableDictionary<int, int>.Empty;

    /// <summary>The bodies that lines have named so far, which the game keeps until another is named.</summary>
    public ImmutableDictionary<int, int> Worn { get; init; } = ImmutableDictionary<int, int>.Empty;

    public OnStage Find(Actor actor) =>
        Cast.Find(member => member.Actor == actor) ?? throw new FormatException($"{actor.Name} is not on stage");

    public Staging Change(Actor actor, Func<OnStage, OnStage> change) =>
        this with
        {
            Cast = Cast.Replace(Find(actor), change(Find(actor))),
        };

    /// <summary>The staging where the branches that started from this one meet.</summary>
    public Staging After(IReadOnlyList<Staging> branches) =>
        this with
        {
            Worn = branches[0]
                .Worn.Where(worn => branches.All(branch => branch.Worn.Contains(worn)))
                .ToImmutableDictionary(),
        };
}

/// <summary>A character on stage; her balloon and her effect last for one line.</summary>
internal sealed record OnStage(Actor Actor)
{
    public int Face { get; init; }
    public int Emotion { get; init; }
    public VNCharacterData.kEFFECT Effect { get; init; }
}
