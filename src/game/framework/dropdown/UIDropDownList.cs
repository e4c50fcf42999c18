/*
 * Lays out one pooled row per text on a card, and unfolds the card by scaling its height from 0 to
 * 1. DropDown calls UpdateUI, then SetDropDown, then PlayAnimation, which opens and closes by
 * turns. A touched row goes through OnTouchEvent to the drop-down, which then starts the folding;
 * a touch outside starts it through the escape callback. Once folded, the list makes the drop-down
 * forget it and returns to the pool.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The unfolded list of a <see cref="DropDown"/>, over a catcher that folds it on a touch outside.</summary>
public sealed class UIDropDownList : SObject
{
    public const float kWIDTH = 264;

    private const float kSPACE = 10;

    private readonly List<UIDropDownItem> m_ListOfItem = [];
    private Node m_TransOfBack = null!;
    private Shape m_SpriteOfBG = null!;
    private Action<string>? m_TouchCallback;
    private Action? m_OnEscapeCallback;
    private DropDown? m_DropDown;
    private bool m_IsOpen;

    public void UpdateUI(
        List<string> items,
        Vector2 startPos,
        float halfHeight,
        string? currentValue,
        Action<string> callback,
        Action escapeCallback
    )
    {
        // Lies 40 above the nearest panel over the parent, or at 40 when there is none.
        Node.Panel!.Depth = (Node.Parent?.GetAbove<Panel>()?.Depth ?? 0) + 40;
        m_TransOfBack.WorldPosition = Vector2.Zero;
        m_SpriteOfBG.Node.Position = startPos + new Vector2(0, kSPACE);
        m_SpriteOfBG.Node.Scale = Vector2.UnitX;
        (m_TouchCallback, m_OnEscapeCallback) = (callback, escapeCallback);

        foreach (var (index, text) in items.Index())
        {
            var item = PoolManager.Instance.Pop<UIDropDownItem>(m_SpriteOfBG.Node)!;
            // Row centres step down by a full row: with a half height of 36 they lie at -46, -118
            // and -190.
            item.UpdateUI(text, halfHeight, -kSPACE - halfHeight * (1 + 2 * index), text == currentValue, OnTouchEvent);
            m_ListOfItem.Add(item);
        }

        // Leaves kSPACE above and below the rows: three rows of half height 36 give 20 + 216 =
        // 236.
        m_SpriteOfBG.Height = (int)(2 * kSPACE + 2 * halfHeight * items.Count);
        Show();
    }

    public void SetDropDown(DropDown dropDown) => m_DropDown = dropDown;

    public void OnTouchEvent(string value)
    {
        // Rows are matched by text alone, so rows with equal texts are checked together.
        foreach (var item in m_ListOfItem)
            item.SetChecked(item.GetValue() == value);

        m_TouchCallback?.Invoke(value);
    }

    public void OnTouchEscape() => m_OnEscapeCallback?.Invoke();

    public Routine PlayAnimation(float time) => Run(Fold(time));

    public override void DisposeObject()
    {
        (m_IsOpen, m_DropDown, m_TouchCallback, m_OnEscapeCallback) = (false, null, null, null);
        GameManager.Instance.DisposeObjectList(m_ListOfItem);
        PoolManager.Instance.Push<UIDropDownList>(this);
    }

    private IEnumerator Fold(float time)
    {
        m_IsOpen = !m_IsOpen;
        var plate = m_SpriteOfBG.Node;
        // Starts from the present scale, not from an end, so a movement stopped halfway turns back
        // without a jump.
        var (from, to) = (plate.Scale, m_IsOpen ? Vector2.One : Vector2.UnitX);
        yield return Phase.Over(time, t => plate.Scale = Vector2.Lerp(from, to, t));

        m_DropDown?.ResetCoroutine();
        if (m_IsOpen)
            yield break;

        // Has to come before DisposeObject, which clears m_DropDown; otherwise the drop-down would
        // go on using a pooled list.
        m_DropDown?.ResetList();
        DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_DROPDOWN_LIST)]
    private void Build()
    {
        Node.Add<Panel>();
        m_TransOfBack = Node.Blocker().Named("Outside").Tappable(OnTouchEscape, gives: false).Node;
        m_SpriteOfBG = Node.Card(kWIDTH, 0).Raised().Pivoted(Pivot.Top).Blocking();
    }
}
