using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quillmoor.Game;
using Quillmoor.Tools;

namespace Quillmoor.Tests;

public sealed partial class Player
{
    // The theme's smallest size may give a little; beyond that the words need a larger place.
    private const float SmallestLegibleSize = 17;

    /// <summary>Whether the curtain is down, a request runs or a popup is moving, with no sheet over it all.</summary>
    public bool IsBusy =>
        !SystemSheet.IsAnyOpen
        && (
            LoadingManager.Instance.GetLoadingActive()
            || LoadingManager.Instance.GetNetworkProgressActive()
            || NetworkManager.Instance.GetWorkingNetwork()
            || PopupAnimationManager.Instance.IsPlayPopupAnimation()
            || Stage.Input.Clicks.IsHolding
        );

    /// <summary>The words of every label that is switched on, covered or not.</summary>
    public List<string> Words => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>The components of a class that are switched on, in the order of the scene.</summary>
    public List<T> Shown<T>()
        where T : Component => [.. Stage.Root.GetBelow<T>().Where(component => component.IsRunning)];

    /// <summary>The layer, popup or slot of that class if one is showing.</summary>
    public T? Layer<T>()
        where T : Component => Shown<T>().FirstOrDefault();

    public bool IsShowing<T>()
        where T : Component => Layer<T>() != null;

    /// <summary>Whether a label holds these words; whole English texts are understood in either language.</summary>
    public bool Sees(Wording words) => Words.Exists(text => Translations.Of(words.Text).Any(text.Contains));

    public int Count(kITEM item) => DataManager.Instance.GetItemQty(item);

    public Player Pass(float seconds)
    {
        Host.Pass(seconds);
        CheckLog();
        return this;
    }

    /// <summary>Lets time pass until the condition holds; fails with what is on screen if it never does.</summary>
    public Player WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        float seconds = 30
    )
    {
        var holds = Host.StepUntil(condition, seconds);
        CheckLog();
        if (!holds)
            Assert.Fail($"Waited in vain for {what}.\n{Describe()}");

        return this;
    }

    /// <summary>Waits until one is showing and nothing is busy.</summary>
    public T WaitFor<T>()
        where T : Component
    {
        WaitUntil(() => !IsBusy && IsShowing<T>(), typeof(T).Name);
        return Layer<T>()!;
    }

    public Player WaitUntilGone<T>()
        where T : Component => WaitUntil(() => !IsBusy && !IsShowing<T>(), $"the end of {typeof(T).Name}");

    public Player WaitUntilIdle() => WaitUntil(() => !IsBusy, "the game to be idle");

    /// <summary>Waits for the loading curtain to come and go, and tells whether such a layer showed beneath it.</summary>
    public bool ShowedUnderCurtain<T>()
        where T : Component
    {
        var loading = LoadingManager.Instance;
        var (hasCurtainBeenUp, showed) = (false, false);
        WaitUntil(
            () =>
            {
                hasCurtainBeenUp |= loading.GetLoadingActive();
                showed |= loading.GetLoadingActive() && IsShowing<T>();
                return hasCurtainBeenUp && !loading.GetLoadingActive();
            },
            "the loading curtain to come and go"
        );
        return showed;
    }

    public Player WaitToSee(Wording words) => WaitUntil(() => Sees(words), $"the words \"{words.Text}\"");

    /// <summary>
    /// Waits for the layer, lets it settle and checks its words and sprites. Under <c>./dev shots</c> it also saves the
    /// picture. With no time to settle, the picture is of this very frame.
    /// </summary>
    public Player Shot<T>(string? state = null, float settle = 0.7f)
        where T : Component
    {
        WaitUntil(IsShowing<T>, typeof(T).Name);
        if (settle > 0)
            WaitUntilIdle().Pass(settle);

        if (Shots.Folder is { } folder)
        {
            var language = LocalizationSettings.Instance.GetCurrentLanguage();
            Host.SavePicture(
                Path.Combine(folder, language, $"{typeof(T).Name}{(state == null ? "" : $"-{state}")}.png")
            );
            Shots.NoteDrawn(Path.Combine(folder, language), Shown<Component>().Select(shown => shown.GetType()));
        }

        // Asking for its size makes a sprite look itself up, and log the miss.
        Shown<Sprite>().ForEach(sprite => _ = sprite.NaturalSize);
        foreach (var label in Shown<Label>().Where(label => label.Text.Length > 0))
        {
            if (Unfilled().IsMatch(label.Text))
                Log.Error($"\"{label.Text}\" on {label.Node.Path} has an unfilled placeholder or particle.");
            else if (label.FittedSize < SmallestLegibleSize)
                Log.Error($"\"{label.Text}\" on {label.Node.Path} has shrunk to {label.FittedSize}.");
        }

        CheckToastPlace();
        CheckLog();
        return this;
    }

    /// <summary>
    /// A toast of two lines put up on this screen keeps off its titles, and off its controls wherever some place down
    /// the canvas would be free of them; a list's rows and the map's markers move under a finger and do not count.
    /// </summary>
    private void CheckToastPlace()
    {
        var home = UIToast.Home(new Vector2(492, 104));
        var place = Moved(home, UIToast.ClearDrop(Stage.Root, home));
        var front = Sight.Front(Stage.Root);
        var canvas = Stage.Screen.Bounds;
        var titles = Stage
            .Root.Descendants()
            .Where(node => node is { Name: "ScreenHeading" or "PopupHeading", IsActiveInTree: true })
            .Select(node => (node.Path, Area: node.ContentBounds()!.Value.Transform(node.WorldMatrix)))
            .ToList();
        var controls = Shown<TouchBox>()
            .Where(box =>
                box.TakesPointer
                && (box.Node.Get<Button>() ?? (Component?)box.Node.Get<Toggle>()) is { IsRunning: true }
            )
            .Where(box => Sight.IsInSight(box.Node, front) && box.Node.GetAbove<UIToast>() == null)
            .Where(box => !UIToast.IsScrolled(box.Node))
            .Select(box => (box.Node.Path, Area: box.LocalRect.Transform(box.Node.WorldMatrix)))
            .Where(control => control.Area.Width * control.Area.Height < canvas.Width * canvas.Height / 4)
            .ToList();
        bool IsFree(Rect area) => !titles.Concat(controls).Any(other => other.Area.Overlaps(area));
        var anyFree = Enumerable
            .Range(0, (int)((home.Bottom - canvas.Bottom) / 8) + 1)
            .Any(step => IsFree(Moved(home, -8 * step)));
        foreach (var (path, area) in titles.Concat(anyFree ? controls : []))
            if (area.Overlaps(place))
                Log.Error($"A toast put up here would lie on {path}.");
    }

    private static Rect Moved(Rect rect, float y) => new(rect.Min + new Vector2(0, y), rect.Max + new Vector2(0, y));

    public string Describe()
    {
        var picture = Path.Combine(Path.GetTempPath(), $"quillmoor-failure-{Guid.NewGuid():N}.png");
        Host.SavePicture(picture);
        var layers = Shown<SLayer>().Select(layer => layer.GetType().Name).Distinct();
        return $"Layers: {string.Join(", ", layers)}\nWords: {string.Join(" | ", Words.Distinct().Take(80))}\n"
            + $"Log: {string.Join("\n     ", Lines.TakeLast(5))}\nPicture: {picture}";
    }

    [GeneratedRegex(@"\{\d|\([이와을은아으]\)")]
    private static partial Regex Unfilled();
}
