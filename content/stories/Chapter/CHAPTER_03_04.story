# A gale breaks the glasshouse, and stirs the bud.

@music LUME
@scene Observatory_Night ZoomIn3Step 0.2
> The night before the inspection. The bud has not changed. Lume has called me up to the dome.
  | 심사 전날 밤. 봉오리는 그대로다. 루메가 천문대로 나를 불렀다.
@cast Lume
@camera Reset
Lume neutral voice: I've been thinking about "a true night". We've never given it one, you know. Somebody's always checking.
  | '진짜 밤'에 대해 생각해 봤어요. 우린 한 번도 준 적이 없어요. 늘 누가 들여다보잖아요.
Lume surprised: Also, the stars are going out, from the west. That's the other thing I meant to say.
  | 그리고 서쪽부터 별이 꺼지고 있어요. 그 말도 하려고 했는데.
@sound THUNDER
@cast Ryn Lume
@screen FadeInOut 0.6 White
Ryn cross voice: Gale. The worst I've measured. It'll be here in five minutes.
  | 강풍이야. 내가 재 본 것 중 최악. 5분이면 닥쳐.

@music TAVIRA
@scene Glasshouse_Night
@sound RAIN
@overlay Rain
@cast Tavi
Tavi cross voice: Ropes on the roof ribs! I've glazed every pane in this place, and I'm not losing one!
  | 지붕 뼈대에 밧줄 걸어! 여기 유리는 전부 내가 끼웠어. 한 장도 못 내줘!
@sound CRASH
@screen Shaking 0.4
@cast
@camera FadeOut 1
> A pine bough comes through the west wall. Every lamp in the station goes out.
  | 소나무 가지가 서쪽 벽을 뚫고 들어왔다. 연구소의 모든 불이 꺼졌다.
@cast Tavi Omra
Omra surprised voice: Is everyone here? Call out! People first, then plants!
  | 다들 있어요? 대답해요! 사람 먼저, 식물은 그다음!
@cast Pella Omra
Pella worry voice: Here! I am a little dented, but here! | 여기요! 좀 찌그러졌지만 있어요!
@cast
> We form a chain in the dark, and pass two thousand pots from hand to hand into the kitchen.
  | 우리는 어둠 속에 한 줄로 서서, 화분 2천 개를 손에서 손으로 부엌까지 날랐다.
@show Quillflower object FadeInOut 2 y=140
> The quillflower is rooted too deep to move. Five people and a robot stand around it, holding a tarpaulin.
  | 깃펜꽃은 뿌리가 깊어 옮길 수 없었다. 다섯 사람과 로봇 하나가 방수포를 들고 둘러섰다.

@music PEACE
@scene Glasshouse_Day
@cast Tavi
Tavi sad: Three hundred panes. And the generator. I'm sorry. It was my job to keep the weather out.
  | 유리 300장에 발전기까지. 미안해. 날씨를 막는 게 내 일이었는데.
@cast Tavi Omra
Omra smile: We didn't lose one seedling, Tavi. Your roof held until the last pot was out.
  | 모종은 하나도 안 잃었어요, 타비. 마지막 화분이 나갈 때까지 지붕이 버텨 줬잖아요.
@cast Ryn Omra
Ryn neutral: The road's blocked. The inspector is coming on foot, so we have until tonight.
  | 길이 막혔어. 심사관은 걸어서 온대. 그러니까 오늘 밤까지는 시간이 있어.
@cast Tavi
Tavi sad: To show her what? A ruin with a stick in it? | 뭘 보여 주게? 폐허에 꽂힌 막대기?
Me: Look at the stick. The glass bell is gone, and the bud... was it that shape yesterday?
  | 그 막대기 좀 봐요. 유리 덮개가 날아갔는데, 봉오리가... 어제도 저 모양이었나요?
@cast Tavi Lume
Lume surprised: It's come undone. Just at one corner, like an envelope. | 풀렸어요. 편지봉투처럼 한쪽 귀퉁이만요.
@cast Lume Omra
Omra laugh: Notebooks, everyone. Something went right last night, and we have one day to find out what.
  | 다들 수첩 꺼내요. 어젯밤에 뭔가 잘된 거예요. 하루 안에 그게 뭔지 알아내요.
