namespace Quillmoor.Game;

/// <summary>An index.</summary>
public sealed class IndexData
{
    public int INDEX;
}

/// <summary>An index, mostly an item code, and a quantity.</summary>
public sealed class IndexQtyData
{
    public int INDEX;
    public int QTY;
}

/// <summary>A key and its number; a row of the VALUE table.</summary>
public sealed class ValueData
{
    public int INDEX;
    public float VALUE;
}

/// <summary>A value that is revealed once the direction <see cref="IF"/> is cleared.</summary>
public sealed class IndexIfData
{
    public int IF;
    public int INDEX;
}

/// <summary>A name.</summary>
public sealed class IndexStrData
{
    public string INDEX = "";
}

/// <summary>A quantity or a threshold.</summary>
public sealed class QtyData
{
    public int QTY;
}

/// <summary>An inclusive range.</summary>
public sealed class MinMaxData
{
    public int MIN;
    public int MAX;
}

/// <summary>A price: the item code of the currency, and the amount.</summary>
public sealed class PayData
{
    public int INDEX;
    public int QTY;
}

/// <summary>A spoken line: its text code and its voice file.</summary>
public sealed class VoiceData
{
    public int INDEX;
    public string VOICE = "";
}

/// <summary>A level and its experience or favor.</summary>
public sealed class LevelExpData
{
    public int LV;
    public int EXP;
}

/// <summary>A possible drop: item, weight and quantity.</summary>
public sealed class ItemProbQtyData
{
    public int ITEM_CODE;
    public int PROB;
    public int QTY;
}

/// <summary>A time window, in milliseconds since 1970.</summary>
public sealed class TimeData
{
    public long START;
    public long FINISH;
}

/// <summary>A pose number and a position on the canvas.</summary>
public sealed class PosData
{
    public int POSE;
    public int POS_X;
    public int POS_Y;
}

/// <summary>A value of some kind, for some index.</summary>
public sealed class TypeValueData<T>
    where T : struct, Enum
{
    public T TYPE;
    public int INDEX;
    public int VALUE;
}

/// <summary>The position and scale of a touchable character's body.</summary>
public sealed class SpineCharacterPosition
{
    public int CODE;
    public Vector2 POS;
    public Vector2 SIZE;
}
