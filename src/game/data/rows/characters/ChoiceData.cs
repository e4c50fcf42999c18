namespace Quillmoor.Game;

/// <summary>A row of CHOICE: a heroine's illustrations on the choice screen.</summary>
public sealed class ChoiceData
{
    public int INDEX;
    public int CONTEXT;
    public List<IndexStrData> ILLUST_NAME = [];
}
