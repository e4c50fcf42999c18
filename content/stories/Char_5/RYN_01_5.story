@music RYN
@scene Library_Night
@cast Ryn
Ryn neutral voice: You've carried the pole for a week. You may as well see what it's for. Don't breathe on it.
  | 일주일 폴대를 들었으니 뭐에 쓰는지는 봐 둬. 입김 닿게 하지 말고.
> The map lies unrolled across two tables. Every wall, every thorn tree, every bend of the stream, fine as eyelashes.
  | 탁자 두 개에 걸쳐 지도가 펼쳐져 있다. 돌담 하나, 가시나무 하나, 개울 굽이 하나까지 속눈썹처럼 섬세하다.
Me: Ryn, it's beautiful. | 린, 정말 아름답다.
Ryn shy: It's accurate. | 정확한 거야.
> The sheet is ruled into sixteen squares. Eight are inked.
  | 도면은 열여섯 칸으로 나뉘어 있다. 여덟 칸에 잉크가 들어갔다.
Ryn neutral: A square used to take me two months. With someone on the pole, it's a week.
  | 한 칸에 두 달씩 걸렸어. 폴대 잡는 사람이 있으면 일주일이야.
Me: So the more I help, the sooner you leave. | 내가 도울수록 네가 빨리 떠나는 거네.
Ryn neutral: Eight weeks. That's the arithmetic. You can stop, if you like.
  | 8주. 계산은 그래. 그만두고 싶으면 그만둬.
Me: Same time tomorrow? | 내일 같은 시간?
Ryn smile silence: ...There are some boots outside your door. They were lying about. In a shop.
  | ...네 방 앞에 장화 있어. 굴러다니길래. 가게에.
