# The founder's notes lack a page.

@music PEACE
@scene Library_Dusk
> Ryn was right. Within two weeks, the silver leaves have begun to turn grey.
  | 린의 말이 맞았다. 2주도 지나지 않아 은빛 잎이 잿빛으로 변하기 시작했다.
@cast Omra
Omra sad voice: I've tried eleven composts. It looks at me as if I'd served it soup with a fork.
  | 흙을 열한 가지나 써 봤어요. 수프에 포크를 내준 사람 보듯 절 쳐다봐요.
Me: Edda Marl must have kept notes. Where are they? | 에다 박사님도 기록을 남기셨을 텐데, 어디 있을까요?
@cast Omra Lume
Lume smile voice: Under my head, usually. Volume nine is the softest.
  | 보통은 제 머리 밑에요. 9권이 제일 푹신하거든요.
Omra cross anger: Lume! Those are historic documents! | 루메! 그건 역사적인 자료라고요!
Lume neutral: I know. I've had wonderful dreams. Here, she wrote it like a recipe.
  | 알아요. 그래서 좋은 꿈을 꿨나 봐요. 여기, 요리법처럼 적어 두셨어요.
Lume neutral: "The quillflower asks four things of us. First, the black peat of its home. Second, the water that..."
  | "깃펜꽃은 네 가지를 바란다. 첫째, 고향의 검은 이탄. 둘째, 그곳의 물은..."
@cast Tavi Lume
Tavi surprised voice: The water that what? You can't stop there! | 물은 뭐? 거기서 끊으면 어떡해!
Lume sad: The book does. The next page has been torn out. | 책이 끊었어요. 다음 장이 찢겨 있거든요.
@cast Pella Lume
Pella think voice: Analysing the tear. It was done with a ruler. It is the neatest crime I have ever seen.
  | 찢긴 자국을 분석합니다. 자를 대고 찢었네요. 이렇게 단정한 범죄는 처음 봐요.
Me: Then we find its home. Does she say where it grew?
  | 그럼 고향을 찾아야겠네요. 어디서 자랐는지는 적혀 있나요?
Lume neutral: Only that she always bought a bun on the way. | 가는 길에 늘 빵을 하나 샀다는 것만요.
@cast Tavi Lume
Tavi laugh song: The village bakery! At last, a clue that I'm qualified for.
  | 마을 빵집이다! 드디어 내 전공인 단서가 나왔네.
@cast Tavi Omra
Omra smile: Ask everyone, {0}. They'll want help with their gardens first. They always do.
  | {0} 씨, 마을 분들께 두루 여쭤봐 주세요. 먼저 정원부터 봐 달라고 하실 거예요. 늘 그렇거든요.
Me: We'll need a guide. Ryn knows every path on the moor.
  | 길잡이가 필요하겠어요. 린 씨라면 고원의 길을 다 알 텐데.
@cast Ryn Omra
Ryn neutral voice: Six o'clock. Wear boots. Don't chat. | 여섯 시. 장화 신고. 잡담은 금지.
> She tucks something into her map case. It is a steel ruler.
  | 린이 지도 가방에 무언가를 찔러 넣었다. 쇠자였다.
