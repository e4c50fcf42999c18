namespace Quillmoor.Game;

/// <summary>The game's character layer, whose slots wear the saved costumes.</summary>
public sealed class UICharacter : UIBaseCharacter
{
    private const float m_StorySize = 0.95f;

    /// <summary>Dresses everyone on stage in her saved costume.</summary>
    public void UpdateCharacter()
    {
        foreach (var slot in m_List.OfType<UICharacterSlot>())
            slot.UpdateCostumeBody();
    }

    [Template(Constants.kPREFAB_UI_STORY_CHARACTER)]
    private void Build()
    {
        m_PanelOfCharacter = Theme.Layer(this, StoryDepths.Characters).Panel!;
        m_PanelOfCharacter.FollowsCamera = true;
        m_PathOfCharacterPrefab = Template.Of<UICharacterSlot>(slot => slot.Build());
        Node.Scale = new Vector2(m_StorySize);
    }
}
