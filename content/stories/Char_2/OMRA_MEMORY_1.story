@music NAELI
@scene Library_Dusk
@cast Omra:plain
Omra smile voice: This fell out of an old book. It's the first thing I ever pressed.
  | 옛날 책에서 이게 떨어졌어요. 제가 처음으로 눌러 말린 거예요.
Me: It looks like a bootlace. | 신발 끈처럼 생겼는데요.
Omra laugh: It's a bean. His name was Gerald. I was six. | 강낭콩이에요. 이름은 제럴드. 전 여섯 살이었고요.
Omra neutral: Everyone in the class had one. I watered mine nine times a day, and dug him up each night to see how he was.
  | 반 아이들이 하나씩 길렀어요. 저는 하루에 아홉 번 물을 주고, 밤마다 잘 있나 파 봤죠.
Omra sad: My brother forgot his behind a curtain. It reached the ceiling.
  | 남동생은 자기 걸 커튼 뒤에 두고 잊어버렸어요. 그건 천장까지 자랐고요.
Me: What did you learn from that? | 그래서 뭘 배웠어요?
Omra sigh: That I should have tried ten times a day. | 열 번 줬어야 했구나, 하고요.
Omra smile: My mother said, “Some of loving a thing is going to bed and letting it get on.” I thought she was being lazy.
  | 엄마는 “자러 가서 알아서 크게 두는 것도 사랑이란다” 하셨어요. 전 엄마가 게으른 줄 알았죠.
@cast
> She takes a dry bean from her pocket, pushes it into a pot on the sill and draws the curtain across it.
  | 그녀가 주머니에서 마른 콩 한 알을 꺼내 창가 화분에 심고, 커튼을 쳐서 가린다.
@cast Omra
Omra serene: Good night, Gerald the Second. Take me away, {0}, before I look.
  | 잘 자, 제럴드 2세. {0} 씨, 제가 들춰 보기 전에 얼른 데려가 줘요.
