/*
 * Checks that bundle binders fill a node's widgets from a published bundle. The constructor
 * registers one template under Path whose nodes carry a sprite binder, a texture binder and a
 * binder with no widget. The test instantiates it before and after a bundle is added, and compares
 * the two nodes. PublishedBundle builds that bundle as a zip in memory, so the asset names there
 * must match the names set on the binders.
 */
using System.IO.Compression;
using System.Text.Json;
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public sealed class BinderTests : FrameworkTest
{
    private const string Path = "Bound";

    public BinderTests() =>
        Scene.Stage.Templates.Register(
            Path,
            new Template(
                Path,
                node =>
                {
                    var sprite = node.Child("Icon").Add<Sprite>();
                    var image = node.Child("Banner").Add<Image>();
                    node.Child("Unbound").Add<BundleTextureInitializer>();
                    // The bundle is named in capitals here but added as "uibg", so the sprite
                    // check also covers a lookup that ignores case.
                    node.Add(
                        new BundleSpriteInitializer
                        {
                            m_Sprite = sprite,
                            m_BundleName = "UIBG",
                            m_Path = "Atlas/",
                            m_AtlasName = "Icons",
                            m_SpriteName = "Leaf",
                        }
                    );
                    node.Add(
                        new BundleTextureInitializer
                        {
                            m_Texture = image,
                            m_BundleName = "uibg",
                            m_TexturePath = "Textures/",
                            m_TextureName = "Banner",
                        }
                    );
                }
            )
        );

    [Fact]
    public void A_template_shown_before_the_bundle_is_empty_and_one_shown_after_it_has_its_pictures()
    {
        // No bundle is loaded yet, so both binders run in the step, find nothing and leave without
        // recording a problem.
        var early = Instantiate();
        Assert.Null(early.GetBelow<Sprite>().Single().Atlas);
        Assert.Null(early.GetBelow<Image>().Single().Picture);
        Assert.Empty(Scene.TakeProblems());

        BundleManager.Instance.AddBundle("uibg", new Bundle(new MemoryStream(PublishedBundle())));
        var late = Instantiate();

        var sprite = late.GetBelow<Sprite>().Single();
        Assert.Equal("Icons", sprite.Atlas?.Name);
        Assert.Equal("Leaf", sprite.SpriteName);
        // The 4 by 6 size is that of the banner drawn in PublishedBundle, which shows the picture
        // was decoded from the bundle.
        Assert.Equal(new Vector2(4, 6), late.GetBelow<Image>().Single().Picture?.Size);

        // Each binder leaves once it has run, but one without a widget stays and does nothing.
        Assert.All([early, late], node => Assert.Null(node.Get<BundleSpriteInitializer>()));
        Assert.All([early, late], node => Assert.Null(node.Get<BundleTextureInitializer>()));
        Assert.NotNull(late.Find("Unbound")!.Get<BundleTextureInitializer>());
    }

    private Node Instantiate()
    {
        // The step after instantiating gives the binders their turn; without it the widgets would
        // be checked before anything was bound.
        var node = Scene.Stage.Templates.Find(Path)!.Instantiate(Layers.GetUIRoot());
        Host.Step();
        return node;
    }

    private static byte[] PublishedBundle()
    {
        // Entries must start with this prefix, because the binders give only the rest, such as
        // "Atlas/" plus "Icons".
        var root = AssetBundleSetting.Instance.m_BundleResourcePath;
        var atlas = new
        {
            name = "Icons",
            sprites = new
            {
                Leaf = new
                {
                    file = "leaf.png",
                    width = 8,
                    height = 8,
                },
            },
        };
        using var leaf = Picture.FromPixels(8, 8, new Pixel[64]);
        using var banner = Picture.FromPixels(4, 6, new Pixel[24]);

        using var file = new MemoryStream();
        // The archive must be disposed before ToArray, because a zip writes its directory of
        // entries only then.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            Add(zip, root + "Atlas/Icons.asset", JsonSerializer.SerializeToUtf8Bytes(atlas));
            Add(zip, root + "Atlas/leaf.png", leaf.EncodePng());
            Add(zip, root + "Textures/Banner.png", banner.EncodePng());
        }

        return file.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(bytes);
    }
}
