@music ROOM
@scene Room_3
@cast Tavi:plain
Tavi laugh voice: Welcome to the pit! Don't sit on the bed, it folds. Not on purpose.
  | 내 소굴에 온 걸 환영해! 침대엔 앉지 마, 접혀. 의도한 건 아니고.
> On the shelf is a sweet jar, full to the lid with odd screws.
  | 선반 위 사탕 단지에 제각각인 나사가 뚜껑까지 차 있다.
Tavi smile: Leftovers. Every time I put something back together, there's one over.
  | 남은 것들이야. 뭘 다시 조립하면 꼭 하나씩 남거든.
Me: Doesn't that worry you? | 걱정 안 돼?
Tavi wink: Everything still goes! That one's from the school bus. | 다 잘 돌아가! 저건 통학 버스에서 나온 거야.
Tavi neutral: You're meant to throw them out. But it's not their fault the thing runs without them.
  | 원래는 버려야 돼. 근데 자기 없이도 기계가 돌아가는 게 얘들 잘못은 아니잖아.
> She tips a few into her palm. Every one has been polished.
  | 그녀가 몇 개를 손바닥에 쏟는다. 하나하나 반짝반짝 닦여 있다.
Me: So you like them even though they aren't holding anything up. | 아무것도 안 받치고 있어도 좋아하는 거네.
Tavi surprised silence: Well, obviously, they're still... oh, you sneak. That's a metaphor. In my own room.
  | 그야 당연하지, 그래도 얘들은... 아, 이 얌체. 비유였구나. 남의 방에서.
Tavi shy: Have the brass one. It's from my goggles. I like to know where it is.
  | 놋쇠로 된 거 가져. 내 고글에서 나온 거야. 어디 있는지 알고 싶어서 그래.
