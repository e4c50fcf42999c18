@music ROMANTIC_ALT
@scene Observatory_Night
> Festival night. The note on the kettle says, “Ninety steps. Worth it.”
  | 축제 날 밤. 주전자의 쪽지에는 “아흔 계단. 오를 만함”이라고 적혀 있다.
@cast Lume:festive
Lume smile voice: I've dressed up. One should, for a discovery. | 차려입었어요. 발견을 했을 땐 그래야죠.
Lume neutral: There's a faint star I've logged for years. It's never done anything. This summer it began to wobble.
  | 몇 년째 기록하는 희미한 별이 있어요. 아무 일도 없던 별인데, 올여름부터 흔들리기 시작했어요.
Me: Is that bad? | 나쁜 건가요?
Lume laugh: It means it's going round something. Look. No, a little to the side; you see faint things better that way.
  | 뭔가의 둘레를 돌고 있다는 뜻이에요. 봐요. 아뇨, 살짝 옆을요. 희미한 건 그래야 잘 보여요.
> The speck trembles and comes apart: one blue, one gold.
  | 작은 점이 떨리더니 둘로 갈라진다. 하나는 푸르고, 하나는 금빛이다.
Lume serene: They keep quite different orbits. They only come close once each time round. But the gold one brings all its light.
  | 궤도는 전혀 달라요. 한 바퀴에 한 번만 가까워지죠. 그런데 그때 금빛 별이 자기 빛을 전부 가져와요.
Lume shy: News, and swans, and things. I may be reading too much into the data.
  | 소식이랑, 백조 같은 것들을요. 제가 자료를 과하게 해석하는 걸 수도 있지만.
Me: How long will they keep it up? | 언제까지 그렇게 돌까요?

@cast
@show Illust_04_GIVE TurnOn 1.2
Lume voice: About ten billion years. I thought we might start with next season, and see how it goes.
  | 백억 년쯤요. 우리는 일단 다음 계절부터 해 보고, 그다음에 생각해요.
> The finder gets to name it. In the catalogue, between two long numbers, there is now a star called Ten to Seven.
  | 이름은 발견자가 짓는다. 이제 항성 목록의 긴 번호들 사이에는 '일곱 시 십 분 전'이라는 별이 있다.
Lume: Good morning, {0}. I mean it in the larger sense. | 좋은 아침이에요, {0} 씨. 아주 넓은 의미에서요.
