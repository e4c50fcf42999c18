# Left alone at last, the sprout shows what it is.

@music PEACE
@scene Glasshouse_Night
> Day nineteen. The sprout has had three lamps, two heaters and a poem. It has not moved.
  | 열아흐레째. 새싹은 조명 셋과 난로 둘, 시 한 편을 받았다. 그리고 꿈쩍도 하지 않았다.
@cast Tavi
@screen Flicker 0.6 Shock
Tavi smile sparkle voice: Behold, the Sprout-o-Matic! It shouts encouragement every ninety seconds.
  | 짜잔, 새싹 응원기! 90초마다 힘내라고 소리쳐 줘.
@cast Tavi Omra
Omra sad voice: Perhaps it's the roots. If I just lift it out and have another little look...
  | 뿌리가 문제일지도 몰라요. 살짝 들어서 한 번만 더 보면...
Me: Another? How many times have you lifted it out? | 한 번 더요? 지금까지 몇 번이나 들어 봤는데요?
Omra shy sweat: ...Today? | ...오늘만요?
Me: Edda left us one instruction, and we've tried everything else.
  | 박사님이 남긴 말은 딱 하나였는데, 우린 그것만 빼고 다 해 봤네요.
@cast Lume Omra
Lume smile voice: When a star is very faint, you have to look a little to one side of it. Then it appears.
  | 아주 희미한 별은 조금 옆을 봐야 해요. 그러면 나타나거든요.
@cast
@screen FadeIn 1.5 Black
> So the lamps go off. The heaters go off. The Sprout-o-Matic is carried out, still cheering.
  | 그래서 조명을 껐다. 난로도 껐다. 새싹 응원기는 응원을 멈추지 않은 채 실려 나갔다.
@screen FadeOut 1.5 Black
> For a week, everyone works very hard at not looking at a pot.
  | 일주일 동안, 모두가 화분을 쳐다보지 않으려고 최선을 다했다.

@music GENERAL_ALT
@scene Glasshouse_Day
@sound CHIME
@cast Pella
Pella idea surprise voice: Alert! Alert! A very small alert! | 경보! 경보! 아주 작은 경보입니다!
> A third leaf has unrolled in the night. It is silver, and shaped exactly like a quill.
  | 밤사이 세 번째 잎이 펼쳐져 있었다. 은빛이고, 꼭 깃펜처럼 생긴 잎이었다.
@cast Pella Omra
@screen Bounce 0.8 Hearts
Omra laugh heart: Oh, good morning. Good morning! We've been waiting for you for forty years.
  | 어머, 안녕. 안녕! 우린 널 40년이나 기다렸단다.
@cast Tavi Omra
Tavi laugh: I'm not crying. My goggles are leaking. | 우는 거 아냐. 고글이 새는 거야.
@cast Tavi Pella
Pella cheer: Result of the analysis: not cress! | 분석 결과, 냉이가 아닙니다!
@cast Ryn Pella
Ryn surprised voice: ...It's real. She didn't make it up. | ...진짜였어. 지어낸 게 아니었어.
Me: Ryn? Are you all right? | 린 씨? 괜찮아요?
Ryn sad: It won't live. Not in that pot. They never did.
  | 오래 못 살아. 그 화분에서는. 한 번도 산 적 없어.
@cast
@sound DOOR
@camera ZoomIn 2.5 x1.2
> The door closes behind her before anyone can ask how she knows. | 어떻게 아느냐고 묻기도 전에, 문이 닫혔다.
