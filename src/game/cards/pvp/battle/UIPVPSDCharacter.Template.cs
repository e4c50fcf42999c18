/*
 * Builds the figure's nodes and its animations in code. Build nests a runner with the shadow and
 * the character inside a facing node, and BuildMoves gives them their clips. Each clip's name is
 * also its trigger, so the other half of the class starts a clip with the same constant. The score
 * and the result marks hang on the root, outside the facing node, so that they are not mirrored
 * for the opponent.
 */
using kRESULT = Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;

namespace Quillmoor.Game;

public sealed partial class UIPVPSDCharacter
{
    internal UIPVPSDCharacter Build(bool isOpponent)
    {
        var facing = Node.Child("Facing");
        // The runner lies under this node, so the flip mirrors its moves along X too: the
        // opponent's run starts from the other side.
        facing.Flip = isOpponent ? 180 : 0;
        var runner = facing.Child("Runner");
        m_TextureOfShadow = runner.Figure(300, 400);
        m_TextureOfCharacter = runner.Figure(300, 400);
        (m_RootOfShadow, m_RootOfCharacter) = (m_TextureOfShadow.Node, m_TextureOfCharacter.Node);
        m_Animator = BuildMoves(runner, m_RootOfCharacter);

        var score = Node.Child("Score", 0, 236);
        m_LabelOfScore = score.Label("", TypeSize.Hero, 240).OverPicture(isOpponent ? Palette.Rose : Palette.DeepLeaf);
        m_FontAnimator = score
            .Add<Animator>()
            .Add(new Clip("Rest", 1))
            .Add(
                new Clip(kNAME_DAMGE_UP_ANIMATION, 0.8f).Scale(
                    score,
                    (0, 0.6f),
                    (0.5f, 1.2f),
                    (0.62f, 1.6f),
                    (0.8f, 1.3f)
                )
            )
            .OnTrigger(kNAME_DAMGE_UP_ANIMATION, kNAME_DAMGE_UP_ANIMATION);

        (m_RootOfWin, m_RootOfDraw, m_RootOfLose) = (
            Mark(kRESULT.Victory, -40),
            Mark(kRESULT.Draw, 0),
            Mark(kRESULT.Defeat, 40)
        );
        m_RootOfWin.Burst(28, 220).At(0, -200);
        return this;
    }

    /// <summary>
    /// The slide starts at fromY away from the mark's place, so a win rises from -40, a defeat
    /// drops from 40 and a draw only fades in.
    /// </summary>
    private Node Mark(kRESULT result, float fromY)
    {
        var mark = Node.ResultMark(result, TypeSize.Hero, y: 328);
        mark.FadesIn();
        mark.SlidesIn(0, fromY);
        return mark;
    }

    private Animator BuildMoves(Node runner, Node figure)
    {
        // She runs in, squares up, and both sides meet in the middle as the count settles.
        var roll = new Clip(kNAME_ROLL_ANIMATION, 2.25f)
            .X(
                runner,
                (0, -420),
                (0.45f, 0, Ease.Out),
                (1.5f, 0),
                (1.8f, -50),
                (1.95f, 80, Ease.In),
                (2.25f, 0, Ease.Out)
            )
            .Y(figure, (0, 0), (0.15f, 50), (0.3f, 0), (0.4f, 20), (0.5f, 0), (1.9f, 0), (2.05f, 40), (2.25f, 0))
            .Angle(figure, (0, -12), (0.5f, 0), (1.5f, 0), (1.8f, 8), (1.95f, -12), (2.25f, 0))
            .Track(light => m_TextureOfCharacter.Color = Color.White.Darker(1 - light), (0, 1));
        // The first and last keys are equal, so the loop repeats without a jump; the same holds
        // for the draw clip.
        var win = new Clip(kNAME_WIN_ANIMATION, 0.5f) { Loops = true }.Y(
            figure,
            (0, 0),
            (0.25f, 44, Ease.Out),
            (0.5f, 0, Ease.In)
        );
        var draw = new Clip(kNAME_DRAW_ANIMATION, 0.9f) { Loops = true }.Angle(
            figure,
            (0, 0),
            (0.22f, 5),
            (0.67f, -5),
            (0.9f, 0)
        );
        // This one does not loop: it ends 28 back, tilted by 12 and at a light of 0.7, which is
        // Darker(0.3).
        var lose = new Clip(kNAME_LOSE_ANIMATION, 0.5f)
            .X(runner, (0, 0), (0.5f, -28, Ease.Out))
            .Angle(figure, (0, 0), (0.5f, 12, Ease.Back))
            .Track(light => m_TextureOfCharacter.Color = Color.White.Darker(1 - light), (0, 1), (0.5f, 0.7f));

        var animator = Node.Add<Animator>().Add(new Clip("Rest", 1));
        foreach (var clip in (Clip[])[roll, win, draw, lose])
            animator.Add(clip).OnTrigger(clip.Name, clip.Name);

        return animator;
    }
}
