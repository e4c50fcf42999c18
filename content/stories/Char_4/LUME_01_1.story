@music LUME
@scene Kitchen_Day
> Ten to seven. Someone is sitting in the kitchen in a cape, eating onion soup with her eyes shut.
  | 일곱 시 십 분 전. 망토를 두른 누군가가 부엌에서 눈을 감은 채 양파 수프를 먹고 있다.
Me: Good morning. | 좋은 아침이에요.
@cast Lume
Lume serene voice: Good evening, {0}. So you weren't a dream. I'd been going to tell you about you.
  | 좋은 저녁이에요, {0} 씨. 꿈이 아니었군요. 당신한테 당신 꿈 얘기를 해 주려던 참인데.
Me: Soup, for breakfast? | 아침부터 수프예요?
Lume smile: Toast, for supper? We could go on like this. | 저녁으로 토스트예요? 이러면 끝이 없겠네요.
Lume neutral: I look after the moths as well as the sky. I'm here all the time, really. Only not when anyone else is.
  | 저는 하늘 말고 나방도 돌봐요. 사실 늘 여기 있어요. 남들이 있을 때만 빼고요.
Me: How was your night? | 밤은 어땠어요?
Lume surprised: Oh. Nobody's usually up to ask. Wait, I want to get it right.
  | 아. 그걸 물어볼 사람은 보통 자고 있어서요. 잠깐만요, 제대로 대답하고 싶어요.
@cast
> She thinks about it. The clock strikes seven. A minute later she rises like a sleepwalker and rinses her bowl.
  | 그녀가 생각에 잠긴다. 시계가 일곱 시를 친다. 1분 뒤, 그녀는 몽유병자처럼 일어나 그릇을 헹군다.
@cast Lume
Lume serene sleep: Wide. It was very wide. Good night, {0}. Have a lovely day.
  | 넓었어요. 아주 넓은 밤이었어요. 잘 자요, {0} 씨. 좋은 하루 보내고요.
