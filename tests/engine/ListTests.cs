namespace Quillmoor.Tests.Engine;

public class ListTests : EngineTest
{
    private int _clicks;

    [Fact]
    public void A_grid_sorts_by_name_skips_hidden_children_and_is_laid_out_when_first_shown()
    {
        var grid = new Node("Grid", active: false).Add(
            new Grid
            {
                CellSize = new(100, 50),
                Columns = 2,
                SortsByName = true,
            }
        );
        var nodes = "b a hidden b".Split(' ').Select(name => grid.Node.Child(name, 7, 7)).ToArray();
        nodes[2].Active = false;
        grid.Node.Active = true;
        Host.Step();

        Assert.Equal([new(100, 0), new(0, 0), new(7, 7), new(0, -50)], nodes.Select(node => node.Position));
    }

    [Fact]
    public void A_table_gives_each_child_the_room_it_needs_however_often_it_is_arranged()
    {
        var table = Root.Child("Table").Add(new Table { Spacing = 10 });
        Shape[] rows = [Box(table.Node, Red, size: 40), Box(table.Node, Red), Box(table.Node, Red, size: 20)];
        rows[1].Pivot = Pivot.Bottom;
        table.Arrange();
        table.Arrange();

        Assert.Equal([0, -50, -160], rows.Select(row => row.WorldRect.Top));
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void A_drag_on_a_row_scrolls_and_coasts_instead_of_clicking(Axis axis)
    {
        var (list, _) = List(axis, 40);
        Host.Drag(default, axis == Axis.Vertical ? new(0, 120) : new(-120, 0));
        var released = list.Progress;
        Assert.Equal(120f / 3700, released, 0.005);

        Settle(list);
        Assert.InRange(list.Progress, released * 1.5f, 0.5f);
        Assert.Equal(0, _clicks);

        Host.Tap(default);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(10, -400)]
    [InlineData(2, 400)]
    public void A_list_pulled_past_its_end_springs_back(int rowCount, float pull)
    {
        var (list, rows) = List(Axis.Vertical, rowCount);
        Host.Drag(default, new(0, pull));
        Assert.InRange(MathF.Abs(rows[0].WorldPosition.Y - 100), 50, 250);

        Settle(list);
        AssertNear(new(0, 100), rows[0].WorldPosition);
    }

    [Fact]
    public void The_wheel_and_centring_stay_within_the_content()
    {
        var (list, rows) = List(Axis.Vertical, 10);
        Host.Wheel(default, -50);
        Settle(list);
        AssertNear(new(0, -100), rows[^1].WorldPosition);

        list.CenterOn(rows[4]);
        Settle(list);
        AssertNear(default, rows[4].WorldPosition);

        list.CenterOn(rows[0], atOnce: true);
        AssertNear(new(0, 100), rows[0].WorldPosition);
    }

    [Fact]
    public void A_paged_list_comes_to_rest_on_a_page()
    {
        var (list, rows) = List(Axis.Horizontal, 10);
        var snap = list.Node.Add(new SnapToChild { Pages = rows[0].Parent });
        Host.Drag(default, new(-170, 0), frames: 120);
        Settle(list);

        Assert.Same(rows[3], snap.Current);
        AssertNear(default, rows[3].WorldPosition);
    }

    [Fact]
    public void A_slider_inside_a_list_keeps_its_drag()
    {
        var (list, rows) = List(Axis.Vertical, 10);
        var slider = rows[1].Add(new Slider(Box(rows[1], Blue, size: 10)));
        Host.Drag(default, new(25, 80));

        Assert.Equal((0.75f, 0), (slider.Value, list.Progress));
    }

    [Fact]
    public void A_list_measures_its_rows_again_after_each_change_below_it()
    {
        var (list, rows) = List(Axis.Vertical, 3);
        var label = rows[1]
            .Child("Note", 0, -50)
            .Add(
                new Label
                {
                    Size = new(100, 0),
                    Overflow = Overflow.GrowHeight,
                    Pivot = Pivot.Top,
                }
            );
        float Bottom() => -150 - label.Height;
        var steps = new (Action Change, Func<Rect> Expected)[]
        {
            (() => { }, () => Rect.Around(new(0, -100), new(100, 300))),
            (() => rows[2].Active = false, () => new Rect(new(-50, Bottom()), new(50, 50))),
            (() => ((Shape)rows[0].Widget!).Width = 300, () => new Rect(new(-150, Bottom()), new(150, 50))),
            (() => rows[0].X = 200, () => new Rect(new(-50, Bottom()), new(350, 50))),
            (() => label.Text = "A note\nthat runs\nover lines", () => new Rect(new(-50, Bottom()), new(350, 50))),
            (() => rows[0].Destroy(), () => new Rect(new(-50, Bottom()), new(50, -50))),
        };
        var bottoms = new List<float>();
        foreach (var (change, expected) in steps)
        {
            change();
            Host.Step();
            Assert.Equal(expected(), list.Bounds);
            bottoms.Add(Bottom());
        }

        Assert.True(bottoms[^1] < bottoms[0] - 50, "The label did not grow.");
    }

    [Fact]
    public void A_moving_list_is_drawn_on_whole_pixels_and_comes_to_rest_on_them()
    {
        var (list, rows) = List(Axis.Vertical, 10);
        rows[1].Widget!.Color = Blue;
        var edge = rows[0].Widget!.WorldRect.Bottom;

        // The pixel row that the edge of the first row would halve.
        float RedAtEdge() => PixelAt(0, -edge).R / 255f;
        void AssertWhole(string when)
        {
            var red = RedAtEdge();
            Assert.True(red is < 0.1f or > 0.9f, $"A row was drawn between pixels {when} ({red}).");
        }

        list.Progress += 0.4f / 700;
        Host.Step();
        Assert.Equal(edge, rows[0].Widget!.WorldRect.Bottom, 0.001f);
        AssertWhole("at rest");

        // Flung, dragged slowly and let go, released past an end to spring back, brought to a row: each rest falls
        // on a whole pixel.
        var moves = new (string Name, Action Move)[]
        {
            ("a fling", () => Host.Drag(default, new(0, 37.3f), frames: 5)),
            ("a slow drag", () => Host.Drag(default, new(0, -12.6f), frames: 120)),
            ("a spring back", () => Host.Drag(default, new(0, -400.7f), frames: 30)),
            ("a glide to a row", () => list.SpringTo(new(0, 123.45f))),
        };
        foreach (var (name, move) in moves)
        {
            move();
            Settle(list);
            Host.Step();
            var bottom = rows[0].Widget!.WorldRect.Bottom;
            Assert.Equal(MathF.Round(bottom), bottom, 0.001f);
            AssertWhole($"after {name}");
        }
    }

    // The rows about to scroll in have their pictures decoded off the game's thread, those far beyond them not.
    [Fact]
    public void A_moving_list_decodes_the_pictures_of_the_rows_about_to_scroll_in()
    {
        const int PictureBytes = 10 * 10 * 4;
        var files = new MemoryFiles();
        var (list, rows) = List(Axis.Vertical, 40);
        foreach (var (i, row) in rows.Index())
        {
            files.With($"row{i}.png", Green, size: 10);
            row.Child("Picture").Add(new Image { Picture = files.Load<Picture>($"row{i}"), Size = new(100) });
        }

        HashSet<Node> Shown() => [.. rows.Where(row => row.WorldPosition.Y is > -200 and < 200)];
        var drawn = Shown();
        PixelAt(0, 0);
        Assert.Equal(drawn.Count * PictureBytes, Stage.Pictures.ByteCount);

        Host.Drag(default, new(0, 120));
        Settle(list);
        drawn.UnionWith(Shown());
        // The pool's threads may be slow to come while other tests hold them.
        var decoded = 0L;
        for (var tries = 0; tries < 1000 && decoded <= drawn.Count * PictureBytes; tries++)
        {
            Thread.Sleep(10);
            PixelAt(0, 0);
            decoded = Stage.Pictures.ByteCount;
        }

        Assert.InRange(decoded / PictureBytes, drawn.Count + 1, drawn.Count + 3);
    }

    // Touches skip the rows outside the view, but not a box that has grown into it since the last touch.
    [Fact]
    public void A_row_takes_touches_wherever_its_box_has_grown_to()
    {
        var (_, rows) = List(Axis.Vertical, 40);
        var sixth = 0;
        rows[6].Get<Button>()!.Clicked += () => sixth++;
        Host.Tap(default);
        Assert.Equal((1, 0), (_clicks, sixth));

        rows[6].TouchBox!.Area = Rect.Around(new(0, 500), new(100));
        Host.Tap(default);
        Assert.Equal((2, 1), (_clicks, sixth));
    }

    // The rows about to scroll in have their copies made while the list is drawn. A row met in view is set down from its
    // copy made ahead, which is not made again: pixels of its picture changed behind the engine's back do not show, as
    // they do on a row too far ahead to have a copy. A change made to a row after its copy does show, and so does each
    // row when the list goes back.
    [Fact]
    public void A_list_sets_down_the_copies_made_ahead_and_shows_what_changed_since()
    {
        using var red = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        using var blue = Picture.FromPixels(1, 1, [new(0, 0, 255, 255)]);
        var (list, rows) = PictureList(40, i => i % 2 == 0 ? red : blue);
        var pictures = rows.Select(row => row.Get<Image>()!).ToArray();
        using var near = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        using var far = Picture.FromPixels(1, 1, [new(255, 0, 0, 255)]);
        (pictures[3].Picture, pictures[20].Picture) = (near, far);
        Color ShownAt(Node row)
        {
            list.CenterOn(row, atOnce: true);
            Host.Step();
            var pixel = PixelAt(0, 0);
            return new Color(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f);
        }

        // A list just shown makes its copies ahead only once it has been up for a while.
        Host.Pass(1);
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            PixelAt(0, 0);
        }

        PaintGreen(near);
        PaintGreen(far);
        Assert.Equal(Red, ShownAt(rows[3]));
        Assert.Equal(Red, ShownAt(rows[3]));
        Assert.Equal(Green, ShownAt(rows[20]));

        // The rows just beyond the 20th have their copies by now.
        Host.Step();
        PixelAt(0, 0);
        pictures[22].Picture = blue;
        Assert.Equal(Blue, ShownAt(rows[22]));
        foreach (var i in new[] { 1, 0, 5, 4 })
            Assert.Equal(i % 2 == 0 ? Red : Blue, ShownAt(rows[i]));
    }

    private void Settle(ScrollView list) => Assert.True(Host.StepUntil(() => !list.IsMoving, seconds: 5));

    // Writes into a picture's pixels without telling the widgets that show it.
    private static void PaintGreen(Picture picture)
    {
        using var pixels = picture.Image!.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        for (var i = 0; i < bytes.Length; i += 4)
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (0, 255, 0, 255);
    }

    /// <summary>A list of pictures large enough to be copied, which shows two of its rows.</summary>
    private (ScrollView, IReadOnlyList<Node>) PictureList(int rowCount, Func<int, Picture> picture)
    {
        var view = Root.Child("List");
        view.Add(new Panel { ClipRegion = Rect.Around(default, new(300)) });
        var grid = view.Child("Rows").Add(new Grid { CellSize = new(150), Columns = 1 });
        for (var i = 0; i < rowCount; i++)
            grid.Node.Child($"Row {i:00}")
                .Add(
                    new Image
                    {
                        Picture = picture(i),
                        Size = new(150),
                        Radius = 12,
                    }
                );

        grid.Arrange();
        var list = view.Add(new ScrollView());
        list.ResetPosition();
        return (list, grid.Node.Children);
    }

    /// <summary>A list that shows three of its rows.</summary>
    private (ScrollView, IReadOnlyList<Node>) List(Axis axis, int rowCount)
    {
        var view = Root.Child("List");
        view.Add(new Panel { ClipRegion = Rect.Around(default, new(300)) });
        var grid = view.Child("Rows").Add(new Grid { CellSize = new(100), Columns = axis == Axis.Vertical ? 1 : 0 });
        for (var i = 0; i < rowCount; i++)
            Box(grid.Node, Red).Node.Add<Button>().Clicked += () => _clicks++;

        grid.Arrange();
        var list = view.Add(new ScrollView { Axis = axis });
        list.ResetPosition();
        return (list, grid.Node.Children);
    }
}
