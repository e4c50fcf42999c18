# The founder's tin gives the sprout a name.

@music PEACE
@scene Library_Day LookLeft 2
> The sprout has two leaves and no name. While it thinks, I am sent to count the seed vault: nine hundred drawers.
  | 새싹은 떡잎 두 장뿐, 아직 이름도 없다. 그동안 나는 종자 보관실을 정리하기로 했다. 서랍이 무려 900개다.
@cast Pella
Pella read voice: Drawer forty: turnips. Drawer forty-one: empty. That was quick!
  | 40번 서랍, 순무. 41번 서랍, 비어 있음. 금방 끝나겠네요!
Me: Pella, the empty one just rattled. | 펠라, 방금 그 빈 서랍에서 소리가 났는데.
@cast Tavi Pella
Tavi laugh sparkle voice: Did somebody say rattle? Stand back. I have a very delicate instrument for this.
  | 누가 달그락거린다고 했어? 물러서 봐. 이럴 때 쓰는 정밀 도구가 있지.
@sound CRASH
@screen Shaking 0.4
@camera Reset
> The instrument is her elbow. A false bottom drops out, and with it a flat little tin.
  | 그 도구는 팔꿈치였다. 서랍의 이중 바닥이 떨어지며 납작한 양철통이 굴러 나왔다.
@cast Tavi Omra
Omra surprised surprise voice: What was that noise? Is anyone hurt? Is any plant hurt?
  | 무슨 소리예요? 누가 다쳤어요? 식물은 안 다쳤고요?
@cast
@show Seed object ZoomIn3Step 0.1 y=140
Me: There's a drawing inside. A seed with a white plume... It's the one that I planted!
  | 안에 그림이 있어요. 하얀 깃이 달린 씨앗... 제가 심은 그 씨앗이에요!
@hide
@cast Omra
Omra surprised: That handwriting... It's Edda Marl's. She founded this station.
  | 이 글씨는... 에다 말 박사님 거예요. 이 연구소를 세우신 분이요.
Omra neutral: She came here to study the quillflower. It grew on this moor and nowhere else.
  | 박사님은 깃펜꽃을 연구하러 오셨어요. 세상에서 이 고원에만 피던 꽃이죠.
Omra surprised: Nobody has seen one for forty years. Most botanists think she made it up. And it's on our windowsill!
  | 40년째 본 사람이 없어서, 다들 박사님이 지어낸 꽃이라고 했어요. 그게 우리 창가에 있다니!
@cast Tavi Omra
Tavi smile: Are there instructions? I love instructions. I never read them, but I love them.
  | 설명서는 있어? 난 설명서가 좋더라. 읽진 않지만.
Me: Four words. "Do not hurry it." | 딱 한 줄이네요. "재촉하지 말 것."
@cast Ryn
Ryn neutral voice: Two leaves could be anything. It could be cress. Put the tin back.
  | 떡잎 두 장으론 몰라. 냉이일 수도 있어. 그 통은 도로 넣어 둬.
@cast Tavi
Tavi surprised: Ryn! How long have you been behind that shelf? | 린! 언제부터 책장 뒤에 있었어?
@cast Ryn
Ryn sad: Long enough. I have a bog to measure. | 들을 만큼은. 난 늪 측량하러 간다.
@exit Ryn
> She looks at the handwriting for a moment too long before she goes.
  | 린은 그 글씨를 조금 오래 바라보다가 나갔다.
@cast Tavi Omra
Omra smile: Well. It woke up for you, {0}, so it's your project. What do you think that we have?
  | 자, {0} 씨 손에서 깨어났으니 {0} 씨 담당이에요. 정체가 뭐라고 생각해요?
@choice
* A quillflower. I'm sure of it. | 깃펜꽃이에요. 틀림없어요.
  Omra joy sparkle: That's terribly unscientific. So am I, today. | 정말 비과학적이네요. 오늘은 저도 그럴래요.
* If it's cress, we'll have sandwiches. | 냉이면 국이라도 끓이죠.
  Omra laugh: A researcher with a plan for either result! You'll go far. | 어느 쪽이든 계획이 있는 연구원이라니! 크게 되겠어요.
@end
@cast Pella Omra
Pella idea sparkle: Correcting the record. Drawer forty-one: hope, quantity one.
  | 기록을 수정합니다. 41번 서랍, 희망 한 개.
