namespace Quillmoor.Server;

/// <summary>How far one card can go: its stages of levels, and the step that opens each next stage.</summary>
public sealed class CardLevels
{
    private readonly OwnedCard card;
    private readonly List<CardLevelRow> stages;
    private readonly List<CardLevelRow> steps;

    public CardLevels(DesignTables tables, OwnedCard card)
    {
        var row = tables.Get<CardRow>(card.Index);
        var ofGrade = tables.Rows<CardLevelRow>().Where(level => level.Grade == row.Grade).ToList();
        this.card = card;
        stages = ofGrade.FindAll(level => level.Char == 0);
        steps = ofGrade.FindAll(level => level.Char == row.Char);
    }

    /// <summary>The growth step at whose level the card stands, if any.</summary>
    public CardLevelRow? DueGrowth =>
        steps.ElementAtOrDefault(card.Growth) is { } step && step.GrowthLevel == card.Level ? step : null;

    public CardLevelRow? DueActivation =>
        card.Activation == 0 ? steps.Find(step => step.GrowthLevel == 0 && step.ActivationLevel == card.Level) : null;

    /// <summary>Whether the card waits for a growth step or its activation, or has reached its last level.</summary>
    public bool IsAtStageEnd => Stage is not [.., var last] || card.Level >= last.Lv;

    private IReadOnlyList<LevelExp> Stage => stages.ElementAtOrDefault(card.Growth + card.Activation)?.LevelupExp ?? [];

    /// <summary>Puts the card at a level, with the steps that lead there and experience that fits it.</summary>
    public void JumpTo(int level, int exp)
    {
        var stage = stages.FindIndex(row => row.LevelupExp.Any(entry => entry.Lv >= level));
        Refuse.Unless(level >= 1 && stage >= 0, Refusal.BadRequest, $"a level that card {card.Index} has");

        var levels = stages[stage].LevelupExp;
        var least = levels.LastOrDefault(entry => entry.Lv <= level)?.Exp ?? 0;
        var most = levels.FirstOrDefault(entry => entry.Lv > level)?.Exp - 1 ?? least;
        (card.Level, card.Exp) = (level, Math.Max(least, Math.Min(exp, most)));
        card.Growth = Math.Min(stage, steps.Count(step => step.GrowthLevel != 0));
        card.Activation = stage - card.Growth;
        if (card.Activation == 0)
            card.Display = 0;
    }

    /// <summary>
    /// Adds experience and raises the level as far as the stage allows. What goes beyond the stage is lost, except
    /// before the activation, where it waits.
    /// </summary>
    public void AddExp(long exp)
    {
        if (Stage is not [.., var last])
            return;
        var total = card.Exp.Plus(exp);
        card.Level = Math.Max(card.Level, Stage.LastOrDefault(level => level.Exp <= total)?.Lv ?? 0);
        card.Exp = Math.Min(total, DueActivation == null ? last.Exp : stages[^1].LevelupExp[^1].Exp);
    }
}
