# The new researcher crosses the moor and meets the people of Quillmoor.

@scene Black None
@sound WIND
Narrator bare slow: “Researcher wanted.\nMust like plants,\nweather and surprises.” | “연구원 구함.\n식물과 날씨,\n뜻밖의 일을 좋아하는 분.”

@music PEACE
@scene Moor_Day ZoomOut 2.5 x1.5
> The bus left me at the last stop. That was two hours, one stile and eleven sheep ago.
  | 버스가 나를 종점에 내려놓은 지 두 시간. 그동안 울타리 하나와 양 열한 마리를 지나쳤다.
Me: The letter says “you can't miss it”. I believe I have now missed it twice.
  | 편지에는 “못 찾을 리 없음”이라고 적혀 있는데. 벌써 두 번은 못 찾은 것 같다.
@sound STEPS
@cast Ryn
Ryn voice: Three times. I've been plotting you. You make a very neat circle.
  | 세 번이야. 지도에 그려 봤거든. 원을 아주 반듯하게 그리던데.
Me: You watched me for two hours? | 두 시간 동안 보고만 있었어요?
Ryn serene: It was good data. I'm Ryn, field survey. And you're standing in my bog.
  | 좋은 자료였어. 난 린, 현장 조사 담당. 그리고 네가 서 있는 데는 내 늪이고.
@choice
* I meant to. It's a lovely bog. | 일부러 들어왔어요. 멋진 늪이네요.
  Ryn surprised surprise: ...It is, actually. Nobody ever says so. | ……맞아, 멋진 늪이지. 그렇게 말해 준 사람은 처음이야.
* Could you pull me out, please? | 저 좀 꺼내 주시겠어요?
  Ryn sigh sweat: Grab hold of the pole. Leave the left shoe; it belongs to science now.
    | 이 막대 잡아. 왼쪽 신발은 포기해. 이제 과학의 것이니까.
@end
Ryn smile: Quillmoor is the big glass thing on the hill. Go on. They've been baking since six.
  | 퀼무어는 언덕 위의 저 커다란 유리 건물이야. 가 봐. 다들 여섯 시부터 빵을 굽고 있었어.

@sound DOOR
@music GENERAL_ALT
@scene Glasshouse_Day Tilt 3
> Warm air, wet earth, and green all the way up to the roof. For a moment I forget about my socks.
  | 따뜻한 공기, 젖은 흙냄새, 지붕까지 차오른 초록. 잠시 양말이 젖은 것도 잊었다.
@sound CHIME
@cast Pella
Pella cheer voice sparkle: New specimen detected! Tall, damp, slightly wilted. Welcome to Quillmoor!
  | 새 표본 발견! 키 큼, 축축함, 약간 시들었음. 퀼무어에 오신 걸 환영해요!
Pella water song: I am Pella, the station's guide. Please hold still for watering.
  | 저는 연구소 안내 로봇 펠라예요. 물을 드릴 테니 가만히 계세요.
@cast Omra Pella
@face Pella worry
Omra surprised voice sweat: Pella, no! That's our researcher. We give those tea.
  | 펠라, 안 돼! 그분은 연구원님이셔. 연구원님께는 차를 드리는 거야.
@face Pella wave
Omra smile: You must be {0}. I'm Omra, head botanist. Also the bookkeeper, the cook, and on Thursdays the plumber.
  | {0} 씨 맞죠? 수석 식물학자 옴라예요. 경리와 요리사도 겸하고, 목요일에는 배관공이에요.
Pella read: Omra last sat down on the ninth. | 옴라가 마지막으로 앉은 날은 지난 9일이에요.
Omra joy: And it was lovely. Now, don't worry. It's really a very quiet place, and nothing ever...
  | 참 좋은 날이었죠. 아무튼 걱정 마세요. 여긴 정말 조용한 곳이라 아무 일도…….

@music TAVIRA
@sound CRASH
@buzz
@cast
@screen Shaking 0.8 Shock
@show Prologue_Boiler framed AppearRight 0.25 y=140
Tavi voice fast: [b]NOBODY PANIC![/b] It's meant to do that! Roughly! | [b]다들 진정해![/b] 원래 이러는 거야! 대충은!
@hide TurnOff 0.4
@cast Tavi Omra
@face Omra sigh
Tavi laugh sparkle: Ooh, new hands! I'm Tavi. I keep the place running, sometimes in several directions.
  | 오, 새 일손이다! 난 타비. 여기 기계는 다 내가 돌려. 가끔은 사방팔방으로.
@sound KETTLE
Tavi surprised sweat: Quick, the boiler's about to sing. Red valve or blue valve? | 빨리! 보일러가 노래하기 직전이야. 빨간 밸브, 파란 밸브?
@choice 8
* Um... ask an engineer? | 어…… 엔지니어한테 물어보죠?
  Tavi wink: Brilliant! Hang on, that's me. She says kick it. | 천잰데! 잠깐, 그거 나잖아. 발로 차 보래.
* The red one! | 빨간 거요!
  Tavi joy song: Bold! That's the sprinklers, but I love the confidence. | 과감한데! 그건 스프링클러지만 그 자신감 맘에 들어.
* The blue one! | 파란 거요!
  Tavi surprised question: It stopped. Huh! So that's what the blue one does. | 멈췄다. 우와! 파란 게 그런 거였구나.
@end
@face Tavi joy
Omra smile sweat: There, you've passed the interview. Come and get dry. There's one more of us, but she rises with the moon.
  | 자, 면접은 합격이에요. 가서 몸부터 말려요. 한 명 더 있는데, 그 친구는 달이 떠야 일어나거든요.

@music LUME
@scene Observatory_Night FadeOutIn 1.6
> After supper I take a wrong turn, which is becoming my speciality. The stairs end in stars.
  | 저녁을 먹고 또 길을 잘못 들었다. 이쯤 되면 특기다. 계단 끝에는 별이 가득했다.
@cast Lume
Lume serene sleep slow voice: Good morning... | 좋은 아침이에요…….
Me: It's ten at night. | 밤 열 시인데요.
Lume smile: Yes. I'm up early. I'm Lume; I look after the sky. It mostly looks after itself.
  | 네, 일찍 일어났죠. 루메예요. 하늘을 돌보고 있어요. 대개는 알아서 잘 있지만요.
Lume neutral: This blew in at the window tonight, just ahead of you. I think it must be yours.
  | 오늘 밤 창문으로 이게 날아들었어요. 당신보다 한발 먼저요. 아마 당신 것 같아요.
@sound CHIME
@cast
@show Seed object y=140
> A seed with a tiny white plume, like a quill. It is warm in my hand.
  | 깃펜처럼 작고 하얀 깃이 달린 씨앗. 손바닥 위에서 따스하다.
Lume: Nobody knows what it grows into. The wind brings one now and then, and not one has ever woken.
  | 무엇으로 자라는지는 아무도 몰라요. 가끔 바람이 하나씩 물어다 주는데, 깨어난 적은 한 번도 없거든요.

@music ROMANTIC_ALT
@scene Glasshouse_Night
@cast Ryn Omra
Omra sad: We plant every one. We've tried warmth, frost, songs and spreadsheets. But it's tradition: the newest of us does the honours.
  | 올 때마다 심어 봤어요. 온기도, 서리도, 노래도, 통계도 다 써 봤죠. 그래도 전통이니까, 막내가 심어 주세요.
Ryn: Don't get your hopes up. I only came for the biscuits. | 기대는 하지 마. 난 과자 먹으러 온 것뿐이야.
@cast
Me: Well, little one. I got lost on the way here too. Take your time. | 안녕, 꼬마야. 나도 오는 길에 한참 헤맸어. 천천히 와도 돼.
@sound RESEARCH_SPROUT
@video Sprouting
Narrator centre held: It does not take its time at all. | 씨앗은 조금도 천천히 오지 않았다.
@screen FlashOut
@cast Ryn Omra
@face Ryn surprised silence
Omra surprised: It's up. It's [b]up[/b]! Oh, I think I need to sit down. | 났어요. [b]싹이 났어요![/b] 아, 저 좀 앉아야겠어요.
@cast Tavi Pella
@face Tavi joy
Pella idea sparkle: Two historic events in one evening! I shall enter both in the log.
  | 하루 저녁에 역사적인 사건이 두 건! 둘 다 일지에 적을게요.
@sound DATE_CLEAR
@cast
@show Prologue_Welcome FadeIn 1
Omra voice: One sprout is only a beginning. There's a whole moor to study, and it will take all of us. Will you stay, {0}?
  | 새싹 하나는 시작일 뿐이에요. 연구할 들판은 넓고, 우리 모두가 필요할 거예요. 함께해 줄래요, {0} 씨?
Me: I'd better. I could never find the bus stop again. | 그래야죠. 어차피 버스 정류장을 다시 찾을 자신도 없거든요.
> And that is how I came to Quillmoor: one seed, five colleagues, and very wet feet.
  | 그렇게 나는 퀼무어에 왔다. 씨앗 하나, 동료 다섯, 그리고 흠뻑 젖은 두 발과 함께.
