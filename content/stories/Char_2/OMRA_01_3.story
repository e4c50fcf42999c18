@music GENERAL_ALT
@scene Kitchen_Day
> All week I have been finding cups of tea. On a ladder. In a wheelbarrow. All full, all cold.
  | 일주일 내내 찻잔이 발견된다. 사다리 위에서, 손수레 안에서. 모두 가득 찬 채 식어 있다.
@sound KETTLE
@cast Omra
Omra smile voice: {0}! Sit down, you look parched. Have you eaten? There's a scone.
  | {0} 씨! 앉아요, 목말라 보이네요. 밥은 먹었어요? 스콘이 있어요.
Me: I've brought your cups back. There were nine. | 찻잔 가져왔어요. 아홉 개던데요.
Omra shy sweat: I do mean to drink them. Then I see something drooping.
  | 마시려고는 해요. 그러다 뭔가 축 처진 게 눈에 띄는 거죠.
> She has packed Ryn's lunch, labelled Lume's supper and hidden Tavi's matches. Her own plate is untouched.
  | 그녀는 린의 도시락을 싸고, 루메의 저녁에 이름표를 붙이고, 타비의 성냥을 숨겼다. 본인 접시만 깨끗하다.
Me: As an experiment, what if you drank this one now? | 실험 삼아, 이번 건 지금 마셔 보면 어때요?
Omra neutral silence: Now? While it's... all right. For science.
  | 지금요? 아직 이렇게... 좋아요. 과학을 위해서.
@cast
Omra: Oh. It tastes of honey when it's hot. Has it always done that?
  | 어머. 따뜻할 땐 꿀맛이 나네요. 원래 이랬어요?
> She stays in the chair for four whole minutes. Pella takes a picture for the records.
  | 그녀는 무려 4분이나 의자에 앉아 있었다. 펠라가 기록용 사진을 찍었다.
@cast Omra
Omra smile: That was lovely. We must do it again some year. | 정말 좋았어요. 언젠가, 어느 해엔가 또 해요.
