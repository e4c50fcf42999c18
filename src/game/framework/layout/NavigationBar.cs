namespace Quillmoor.Game;

/// <summary>A screen that owns a tab bar.</summary>
public interface InterfaceNavigationParent
{
    void OnTouchTab(string name);
}

/// <summary>A row of tab toggles, known by the names of their nodes.</summary>
public sealed class NavigationBar : Component
{
    private readonly List<Toggle> m_ListOfToggle = [];
    private readonly Dictionary<string, Toggle> m_DicOfToggle = [];
    private InterfaceNavigationParent? m_NavigationParent;

    public IReadOnlyList<Toggle> Toggles => m_ListOfToggle;

    /// <summary>Binds a toggle of the template to the bar.</summary>
    public void Add(Toggle toggle)
    {
        m_ListOfToggle.Add(toggle);
        toggle.Clicked += touched => OnTouch(touched.Node);
    }

    public void Init(string value, InterfaceNavigationParent? parent)
    {
        m_NavigationParent = parent ?? m_NavigationParent;
        m_DicOfToggle.Clear();
        foreach (var toggle in m_ListOfToggle)
            m_DicOfToggle.Add(toggle.Node.Name, toggle);

        ResetToggle(value);
    }

    public void ResetToggle(string value)
    {
        foreach (var (name, toggle) in m_DicOfToggle)
            toggle.IsOn = name == value;
    }

    public void OnTouch(Node tab) => m_NavigationParent?.OnTouchTab(tab.Name);
}
