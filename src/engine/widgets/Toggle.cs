namespace Quillmoor.Engine;

/// <summary>The toggles of which only one is on at a time.</summary>
public sealed class ToggleGroup
{
    internal Toggle? Current { get; set; }
}

/// <summary>A switch, a check box or, within a group, a tab.</summary>
public sealed class Toggle(ToggleGroup? group = null) : Component, IPointerHandler
{
    private bool _isOn;

    /// <summary>Raised when the value changes, by a click or by code.</summary>
    public event Action<Toggle>? Changed;

    /// <summary>Raised for every click, after the value has followed it.</summary>
    public event Action<Toggle>? Clicked;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            if (value && group != null)
            {
                var previous = group.Current;
                group.Current = this;
                if (previous != this)
                    previous?.IsOn = false;
            }

            ShowValue();
            Changed?.Invoke(this);
        }
    }

    void IPointerHandler.OnClick()
    {
        IsOn = group != null || !IsOn;
        Clicked?.Invoke(this);
    }

    protected override void OnWake()
    {
        Node.GetOrAdd<TouchBox>();
        ShowValue();
    }

    private void ShowValue()
    {
        OnLook?.Active = _isOn;
        OffLook?.Active = !_isOn;
    }
}
