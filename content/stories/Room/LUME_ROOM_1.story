@music ROOM
@scene Room_4
@cast Lume:plain
Lume smile voice: Come in. Mind the dark, I've just tidied it.
  | 들어와요. 어둠 조심하고요. 방금 정리해 놨거든요.
> It is two in the afternoon, and her room is full of stars. | 오후 두 시인데, 그녀의 방은 별로 가득하다.
Lume neutral: They're the curtains. I bought the thickest there were, and then the moths found them.
  | 커튼이에요. 제일 두꺼운 걸로 샀는데, 나방들이 찾아냈어요.
Me: They've eaten hundreds of holes. | 구멍을 수백 개나 뚫어 놨네요.
Lume laugh: I was cross for a day. Then the sun came round, and I saw that they'd nearly done Orion.
  | 하루는 화가 났어요. 그러다 해가 들었는데, 거의 오리온자리를 만들어 놨더라고요.
Lume smile: I've named the rest. That's the Teaspoon. That's the Lesser Sock.
  | 나머지는 제가 이름을 붙였어요. 저건 찻숟가락자리. 저건 작은양말자리.
Me: So you do like the sun. | 그럼 해를 좋아하긴 하네요.
Lume serene: In small amounts, and arranged. It's a star too, after all. It only stands too close.
  | 조금씩, 가지런히 놓여 있으면요. 해도 별이잖아요. 너무 바짝 서 있을 뿐이지.
> She hands me a pin. | 그녀가 내게 핀을 하나 건넨다.
Lume shy: Put one wherever you like. Somewhere I can see from the pillow.
  | 아무 데나 하나 뚫어요. 베개에서 보이는 데로요.
