@music ROMANTIC_ALT
@scene Room_4
@cast Lume:plain
Lume neutral voice: May I ask you something personal? Were you whistling on Tuesday, at about three?
  | 개인적인 거 물어봐도 돼요? 화요일 세 시쯤에 휘파람 불었어요?
Me: I was sweeping the yard. Did I wake you? | 마당을 쓸고 있었어요. 저 때문에 깼어요?
Lume smile: No, you got in. The day always does. Tavi's hammering turns into woodpeckers. Omra's hose is a waterfall.
  | 아뇨, 꿈에 들어왔어요. 낮은 늘 그래요. 타비의 망치는 딱따구리가 되고, 옴라의 호스는 폭포가 돼요.
Lume serene: So I do spend the day with you all, in a way. Only you're mostly wildlife.
  | 그러니까 저도 나름대로 여러분과 낮을 보내요. 다들 주로 야생 동물이지만.
Me: What do I turn into? | 저는 뭐가 돼요?
Lume shy: That's what's so odd. You don't. You just come in as you, with the broom.
  | 그게 참 이상해요. 안 변해요. 그냥 당신인 채로, 빗자루를 들고 들어와요.
Lume neutral: I think my head couldn't come up with anything it would rather have.
  | 제 머리가 그보다 나은 걸 못 찾았나 봐요.
Me: Come to think of it, I keep dreaming about someone on the stairs, with cups.
  | 그러고 보니 저도 누가 컵을 들고 계단을 오르는 꿈을 자꾸 꿔요.
Lume surprised heart: That's me, at midnight! Then we've been seeing each other for hours and hours.
  | 그거 자정의 저예요! 그럼 우리, 몇 시간씩이나 만나고 있었던 거네요.
Lume laugh: I shall have to redo the chart. I'll need more gold.
  | 도표를 다시 그려야겠어요. 금색이 더 필요하겠네요.
