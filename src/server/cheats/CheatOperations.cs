/*
 * Changes an account directly for testing: it grants items and cards, sets card levels and opens
 * stories. The list operations go through Checked, which refuses a list with a null entry before
 * any of it is applied. JumpToStory first has Meet fulfil the needs that the player's route does
 * not hold yet, then either marks a special as obtained or clears the parts before the story and
 * moves to it. Meet and Clear write the state themselves, without payment or rewards.
 */
namespace Quillmoor.Server;

/// <summary>What a tester with the developer key may do to their own account.</summary>
internal static class CheatOperations
{
    // A tool calls these without signing in for the day, which stays the game's to do.
    [Operation("cheat", 4, Access = Access.Cheat, AcrossDays = true)]
    public static void GrantItems(Call call, ListRequest<Amount> request)
    {
        foreach (var item in request.Checked())
            call.Player.Rewards.Grant(call.Tables.Get<ItemRow>(item.Index).Index, item.Qty);
    }

    [Operation("cheat", 5, Access = Access.Cheat, AcrossDays = true)]
    public static void GrantCards(Call call, ListRequest<CardChoice> request)
    {
        foreach (var choice in request.Checked())
        {
            // A choice that fits no card is refused, and one with all fields at 0 fits every card
            // in the table.
            var cards = call.Tables.Rows<CardRow>().Where(choice.Fits).ToList();
            Refuse.Unless(cards.Count > 0, Refusal.UnknownId, $"a card for {choice}");
            cards.ForEach(card => call.Player.Rewards.Grant(card.Index, 1));
        }
    }

    [Operation("cheat", 6, Access = Access.Cheat, AcrossDays = true)]
    public static void UpgradeCards(Call call, ListRequest<CardState> request)
    {
        foreach (var state in request.Checked())
            new CardLevels(call.Tables, call.Player.Cards.Get(state.Index)).JumpTo(state.Level, state.Exp);
    }

    /// <summary>Opens a story: a special is obtained, and any other becomes the next, with all before it cleared.</summary>
    [Operation("cheat", 7, Access = Access.Cheat, AcrossDays = true)]
    public static void JumpToStory(Call call, StoryOperations.DirectionRequest request)
    {
        var (player, direction) = (call.Player, call.Tables.Get<DirectionRow>(request.Index));
        var route = new StoryRoute(player, request.Character);
        // Checked before anything is changed: the story has to belong to the route of the
        // requested character.
        Refuse.Unless(route.EpisodeOf(direction.Index) != null, Refusal.NotAllowed);

        player.Story.Follow(request.Character);
        // The filter runs lazily, so each need is tested just before its turn, and one that an
        // earlier step has already fulfilled is skipped.
        foreach (var need in direction.If.Where(need => !route.Holds(need)))
            Meet(player, route, need);

        // A special needs no place in the order, so the parts before it and the player's position
        // stay as they are.
        if (direction.IsAside)
        {
            route.RecordOf(direction.Index).ObtainDt = call.Now;
            return;
        }

        // Parts that are cleared already are skipped and so keep their dates and round.
        foreach (var part in route.PartsBefore(direction.Index).Where(part => !route.IsCleared(part)))
            Clear(player, route, part);
        player.Story.MoveTo(direction.Index);
    }

    private static void Meet(PlayerState player, StoryRoute route, DirectionNeed need)
    {
        // A need of another kind, or a story need for which no route is found, matches no case and
        // is left unmet without an error.
        switch (need.NeedType)
        {
            case NeedKind.Story when route.RouteWith(need.NeedIndex) is { } owner:
                // Max keeps a player who is further on from falling back: a need of 2 lifts round
                // 1 to 2 but leaves 3 alone. It must come before Clear, which copies the round
                // into the record.
                owner.Story.Round = Math.Max(owner.Story.Round, need.NeedQty);
                Clear(player, owner, need.NeedIndex);
                break;
            case NeedKind.Give:
                // The value is set to what is needed, not added to what is there.
                player.Heroines.BondWith(need.NeedIndex).Give = need.NeedQty;
                break;
            case NeedKind.Take:
                player.Heroines.BondWith(need.NeedIndex).Take = need.NeedQty;
                break;
            case NeedKind.Intimacy:
                player.Heroines.BondWith(need.NeedIndex).Intimacy = need.NeedQty;
                break;
            case NeedKind.Report:
                var stage = player.Chapters.RecordOf(player.Tables.Get<StageRow>(need.NeedIndex));
                // Only the dates are written; the stage's stars and score do not change.
                stage.EnterDt = stage.ClearDt = player.Now;
                break;
        }
    }

    private static void Clear(PlayerState player, StoryRoute route, int direction)
    {
        var record = route.RecordOf(direction);
        (record.EnterDt, record.ClearDt, record.Round) = (player.Now, player.Now, route.Story.Round);
    }

    public sealed record ListRequest<T>(List<T> List)
    {
        /// <summary>
        /// An empty list passes and simply changes nothing.
        /// </summary>
        public List<T> Checked()
        {
            Refuse.Unless(List.All(entry => entry != null), Refusal.BadRequest);
            return List;
        }
    }

    /// <summary>One card by its index; without one, all that are of the kinds which are not 0.</summary>
    public sealed record CardChoice(int Index = 0, int Char = 0, int Grade = 0, int Properties = 0)
    {
        /// <summary>
        /// An Index other than 0 decides alone. Otherwise a 0 leaves its field open: Char 3 with
        /// Grade 2 takes that character's cards of grade 2, whatever their Properties.
        /// </summary>
        public bool Fits(CardRow card) =>
            Index != 0
                ? card.Index == Index
                : (Char == 0 || card.Char == Char)
                    && (Grade == 0 || card.Grade == Grade)
                    && (Properties == 0 || card.Properties == Properties);
    }

    /// <summary>A card's favor cannot be set, since it follows from the level.</summary>
    public sealed record CardState(int Index, int Level, int Exp = 0);
}
