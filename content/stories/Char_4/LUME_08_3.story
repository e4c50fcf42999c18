@music NAELI
@scene Observatory_Day
> On the fifth day I find her in the dome, with the shutters closed and the log open on her knees.
  | 닷새째, 그녀는 덧문을 닫은 돔 안에서 무릎에 일지를 펴 놓고 있었다.
@cast Lume:plain
Lume neutral voice: Nine hundred and six nights without a gap. And then five blank pages.
  | 906일 밤을 하루도 안 빼먹었어요. 그리고 빈 쪽이 다섯 장.
Lume sad: There was a fireball on Tuesday. Green, right over the lake. A farmer saw it. He said it was “quite big”.
  | 화요일에 화구가 떨어졌대요. 초록색으로, 호수 바로 위에. 농부 아저씨가 봤는데 “제법 컸다”더군요.
Me: I'm sorry, Lume. | 속상하겠어요.
Lume sigh: I thought that if I gave up the night I'd get the day in exchange. But I'm only half in it, like a hand in a puppet.
  | 밤을 내놓으면 대신 낮을 받을 줄 알았어요. 그런데 반만 들어가 있어요. 인형 속에 든 손처럼.
Lume neutral: Omra said it was lovely to see me. But she wasn't seeing me. She was seeing somebody yawn.
  | 옴라가 얼굴 보니 좋대요. 하지만 그건 제가 아니었어요. 하품하는 누군가였죠.
Me: And the kitchen is very empty at ten to seven. | 그리고 6시 50분의 부엌이 아주 허전해요.
Lume surprised: You still go? But you see me all day now. | 아직도 가요? 이젠 하루 종일 절 보잖아요.
Me: It's not the same. Nobody tells me how wide the night was.
  | 그건 달라요. 밤이 얼마나 넓었는지 말해 주는 사람이 없잖아요.
Lume sad: I don't know how wide it was. It might have been any size at all.
  | 얼마나 넓었는지 저도 몰라요. 어떤 크기였어도 모를 거예요.
