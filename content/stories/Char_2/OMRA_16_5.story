@music OMRA
@scene Kitchen_Day
> Breakfast. Omra stands up and taps her cup with a spoon. It is empty: she has drunk it.
  | 아침 식탁. 옴라가 일어나 숟가락으로 찻잔을 두드린다. 잔은 비어 있다. 다 마신 것이다.
@cast Omra
Omra neutral voice: I telephoned Professor Alder. I told her I was sorry, but I had needed somebody else after all.
  | 올더 교수님께 전화했어요. 죄송하지만 결국 다른 사람이 필요했다고요.
Omra laugh: She said, “I meant for the weekend, you goose. Have you been doing it alone all this time?”
  | 그랬더니 “주말 동안만 그렇다는 뜻이었지, 이 맹꽁아. 여태 혼자 했단 말이니?” 하시더라고요.
Omra neutral: So. There are four hundred pots, and I wondered if anybody would... if you could all...
  | 그래서요. 화분이 사백 개인데, 혹시 누가... 여러분이 좀...
Omra shy sweat: Goodness, it's a short word for how big it is. Help. Would you help me, please?
  | 세상에, 이렇게 짧은 말이 왜 이리 무겁죠. 도와줘요. 저 좀 도와줄래요?
@cast Tavi Omra
Tavi joy voice: FINALLY! I built five watering cans three years ago!
  | 드디어! 물뿌리개 다섯 개를 3년 전에 만들어 놨다고!
@cast Ryn Omra
Ryn smile voice: Rows one to six. I've missed pot 31. | 1번부터 6번 줄. 31번이 보고 싶던 참이야.
@cast Omra
> The kitchen empties in a clatter of boots. Omra is left alone with her seedling.
  | 장화 소리가 우르르 빠져나간다. 옴라만 모종 화분을 안은 채 남았다.
Omra surprised: That's all it took? They were just waiting? | 이게 다예요? 다들 그냥 기다리고 있었던 거예요?
Omra smile: The season ends on Sunday, {0}. Now that I've got the knack, I may have one more thing to ask.
  | 일요일이면 이번 계절도 끝나요, {0} 씨. 요령을 익힌 김에, 부탁을 하나 더 할지도 몰라요.
