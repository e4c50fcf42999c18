# The flower opens, and the station is saved.

@music PEACE
@scene Glasshouse_Night
> The inspector arrives at dusk, muddy to the knees. She looks at the broken wall and uncaps her pen.
  | 심사관은 해 질 녘, 무릎까지 진흙투성이가 되어 도착했다. 깨진 벽을 보더니 펜 뚜껑을 열었다.
Me: Peat, spring water, a true night. And under the tea stain: wind. It's been waiting for the wind.
  | 이탄, 샘물, 진짜 밤. 그리고 찻물 자국 밑에 있던 건 바람이에요. 꽃은 바람을 기다린 거예요.
@cast Ryn
Ryn surprised voice: That's why they died out in the hollow. The landslip shut it in. And Gran kept hers under glass.
  | 그래서 골짜기에서 사라진 거야. 산사태가 바람을 막았으니까. 할머니는 유리 속에서 키우셨고.
@cast Ryn Omra
Omra neutral voice: Tavi, I need you to do something terrible. Open every window that we have left.
  | 타비, 끔찍한 부탁이 있어요. 남은 창문을 전부 열어 주세요.
@cast Tavi Omra
Tavi laugh voice: Eight years I've kept the draughts out. Oh, this is going to feel wonderful.
  | 8년 동안 외풍만 막았는데. 와, 이거 속 시원하겠다.
@cast Tavi Lume
Lume smile voice: Torches off, please. You too, Inspector. You can write in the dark; it's only the reading that's hard.
  | 손전등은 꺼 주세요. 심사관님도요. 어두워도 쓸 수는 있어요. 읽기가 어려울 뿐이죠.
@cast
@sound WIND
@camera ExtremeZoomIn 3 x1.4
> The moor wind walks in, smelling of heather and rain. For a long time, nothing happens. Nobody hurries it.
  | 헤더와 비 냄새를 품은 고원의 바람이 걸어 들어왔다. 한참 동안 아무 일도 없었다. 아무도 재촉하지 않았다.
@music ROMANTIC_ALT
@sound CHIME
@show Quillflower object FadeIn 2 y=140
> Then one petal lifts, long and white as a quill. Then six. The flower is shining with its own faint light.
  | 이윽고 깃펜처럼 길고 흰 꽃잎 하나가 들렸다. 그리고 여섯 장이. 꽃은 스스로 은은히 빛나고 있었다.
@hide FadeOutIn 1
@cast Lume
Lume surprised: Oh. All these years, I've been looking in the wrong direction.
  | 아. 전 그동안 엉뚱한 쪽만 올려다봤네요.
@cast Ryn Lume
Ryn smile: There you are, Gran. Exactly as you drew it. To the millimetre.
  | 봐요, 할머니. 그리신 그대로예요. 1밀리미터도 안 틀려요.
@cast
@camera Reset
@show Seed object ZoomOut3Step 0.2 y=140
> Three nights later, a hundred silver seeds will sail out through the broken wall. Tonight, there is only a small click.
  | 사흘 뒤면 은빛 씨앗 백 개가 깨진 벽 너머로 날아갈 것이다. 하지만 오늘 밤엔, 작게 딸깍 소리가 났을 뿐이다.
@cast Ryn Pella
@hide
Pella cheer voice: That was the inspector. She has put the cap back on her pen. She is asking for a tissue.
  | 심사관님이에요. 펜 뚜껑을 닫으셨어요. 휴지를 찾으시네요.

@music GENERAL_ALT
@scene Moor_Day ZoomOut3Step 0.3
> The Trust's next letter arrives in spring. Omra opens it at the table, in front of everyone.
  | 재단의 다음 편지는 봄에 왔다. 옴라는 식탁에서, 모두가 보는 앞에서 봉투를 뜯었다.
@cast Omra
Omra laugh sparkle: Ten more years! And money for the west wall. They call the result "rather notable".
  | 10년 연장이에요! 서쪽 벽 수리비도요. '제법 주목할 만한' 성과래요.
@cast Tavi Omra
Tavi smile: I'm putting that wall on hinges. | 그 벽엔 경첩을 달 거야.
@cast Ryn
Ryn smile: Thirty-one seedlings on the moor so far. I'm running out of room for circles.
  | 고원에서 찾은 새싹이 벌써 서른한 개야. 동그라미 그릴 자리가 모자라.
@cast Ryn Omra
Omra smile: Edda's list was one short, I think. It also needed someone to say "take your time". Thank you, {0}.
  | 박사님 목록엔 하나가 빠졌던 것 같아요. "천천히 와도 돼" 하고 말해 줄 사람이요. 고마워요, {0} 씨.
Me: I never did finish counting the vault. | 그러고 보니 보관실 정리를 아직 못 끝냈네요.
@cast Pella Omra
Pella think question: Eight hundred and fifty-nine drawers to go! Drawer forty-two... Did you hear that?
  | 859개 남았어요! 42번 서랍은... 방금 그 소리 들으셨어요?
