/*
 * Presents one contender in a battle: the profile plate, the deck of cards and the character that
 * acts out each round. UpdateUI stores the player data, PickPose then chooses a pose for each
 * round, and UpdateNextRound plays the card that belongs to the current state. CardOf links states
 * to cards, and it serves both the playing of a round and the stamping of its result afterwards.
 * UIPVPBattle drives two of these in step and moves on when both report IsEndDirection.
 */
using kPVP_STATE = Quillmoor.Game.UIPVP.kPVP_STATE;
using kRESULT = Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;

namespace Quillmoor.Game;

/// <summary>One side of a battle: the contender, their deck and the character that plays each round.</summary>
public sealed class UIPVPBattleUserInfo : SLayer
{
    private readonly List<UIPVPCardSlot> m_ListOfUserCardSlot = [];
    /// <summary>
    /// One pose for each round, kept so that the figure prepared ahead is the one played later.
    /// </summary>
    private readonly int[] m_Poses = new int[UIPVPBattle.kROUNDS];
    private UIPVPSDCharacter m_SDCharacter = null!;
    private Grid m_GridOfUserCardSlot = null!;
    private OpponentProperty m_Property = null!;
    private Label m_LabelOfAttract = null!;
    private PVPPlayerData m_PlayerData = new();

    public bool IsEndDirection => m_SDCharacter.IsEndDirection;

    public void Init() => m_SDCharacter.Init();

    public void UpdateUI(PVPPlayerData data)
    {
        m_PlayerData = data;
        m_Property.Show(data, data.Proimg);
        m_LabelOfAttract.Text = data.SumAttract.ParseToCashFormat();
        UIPVPCardSlot.ShowDeck(data.CardDec, m_GridOfUserCardSlot, m_ListOfUserCardSlot);
    }

    public void UpdateStartUI() => m_SDCharacter.OnStartGame();

    /// <summary>
    /// Picks the pose in which the round's card plays, and decodes her figure while the rounds before it play, so
    /// that the frame in which she runs in does not wait for it.
    /// </summary>
    public void PickPose(int round)
    {
        var pose = SpriteManager.PickPVPPose();
        m_Poses[round] = pose;
        // A deck shorter than the number of rounds still gets its pose, but no figure is prepared
        // for the missing card.
        if (round < m_PlayerData.CardDec.Count)
            SpriteManager.Instance.PreparePVPSDCharacter(CharacterOf(m_PlayerData.CardDec[round]), pose);
    }

    /// <summary>
    /// Plays the round's card with its stored pose, and needs the deck to hold a card at that
    /// index. The card in play grows to 1.06 while the others shrink to 0.94, so in round two the
    /// middle card stands out.
    /// </summary>
    public void UpdateNextRound(kPVP_STATE state, kRESULT result, int bonus)
    {
        var card = m_PlayerData.CardDec[CardOf(state)];
        m_SDCharacter.UpdateNextRoundUI(CharacterOf(card), m_Poses[CardOf(state)], result, card.CAttract, bonus);
        foreach (var (index, slot) in m_ListOfUserCardSlot.Index())
            slot.Node.Scale = new Vector2(index == CardOf(state) ? 1.06f : 0.94f);
    }

    /// <summary>
    /// None means that there is no finished round to mark, so the cards stay as they are.
    /// </summary>
    public void UpdateResultUI(kPVP_STATE state, kRESULT result)
    {
        if (result != kRESULT.None)
            m_ListOfUserCardSlot[CardOf(state)].UpdateResult(result);
    }

    /// <summary>
    /// Hands back the deck's slots; UIPVPBattle calls this when it is disposed.
    /// </summary>
    public override void DisposeObject() => GameManager.Instance.DisposeObjectList(m_ListOfUserCardSlot);

    /// <summary>
    /// The character goes on the node given, apart from the plate, which is built on this object's
    /// own node. The opponent's plate slides in from an offset of 300 and the player's from -300.
    /// </summary>
    internal UIPVPBattleUserInfo Build(Node characterPlace, bool isOpponent)
    {
        m_SDCharacter = characterPlace.Add<UIPVPSDCharacter>().Build(isOpponent);
        var plate = Node.Plate(696, 264, isOpponent ? Palette.Blush : Palette.Mint, 32).Raised().Node;
        plate.SlidesIn(0, isOpponent ? 300 : -300);
        m_GridOfUserCardSlot = plate.Grid(new Vector2(160, 0)).At(-94, 8);

        var side = plate.Child("Profile", 248);
        side.Disc(104, Palette.White).At(0, 64);
        var name = side.Label("", TypeSize.Small, 180).InBold().WithEllipsis().At(0, -10);
        // The name is a player's own text, so markup in it is shown as plain characters.
        name.UsesMarkup = false;
        var level = side.Label("", TypeSize.Small, 180).Colored(Palette.Muted).At(0, -42);
        m_Property = new OpponentProperty(side.Picture(96, 96, 48).At(0, 64), name, level, null);
        m_LabelOfAttract = side.FavorPill(0, -90);
        return this;
    }

    /// <summary>
    /// The card's index must be in the card table, as the result is used without a null check.
    /// </summary>
    private static int CharacterOf(PVPCardStateData card) => TableManager.Instance.GetCardData(card.CIndex)!.CHAR;

    /// <summary>
    /// An announcing state points to the card just played, not the one to come: ROUND2_START gives
    /// 0, like ROUND1, and ROUND3_START gives 1, like ROUND2. This lets UpdateResultUI stamp the
    /// finished card.
    /// </summary>
    private static int CardOf(kPVP_STATE state) =>
        state switch
        {
            kPVP_STATE.ROUND2 or kPVP_STATE.ROUND3_START => 1,
            kPVP_STATE.ROUND3 or kPVP_STATE.BattleEnd => 2,
            _ => 0,
        };
}
