@music NAELI
@scene Library_Night
> Thursday night. The only sound is her pen. | 목요일 밤. 들리는 것은 그녀의 펜 소리뿐이다.
@cast Ryn
Ryn neutral voice: One line left. The path from the gate to the road.
  | 선 하나 남았어. 대문에서 큰길까지 가는 길.
Me: I could knock the ink over. | 잉크를 엎어 줄 수도 있는데.
Ryn smile: I've thought about it. I'd only do it again, and better.
  | 나도 생각해 봤어. 그래 봤자 더 잘 그리겠지.
Ryn sad: If I leave it unfinished so as to stay, then I'm just somebody who's late. That isn't living somewhere.
  | 남으려고 안 끝내는 건, 그냥 마감에 늦은 사람일 뿐이야. 어디에 사는 게 아니라.
Me: What is? | 그럼 사는 건 뭔데?
Ryn neutral: I don't know. I've only ever seen it from outside. People seem to do it without a reason.
  | 몰라. 밖에서만 봤거든. 다들 이유도 없이 그러는 것 같던데.
> She draws the line. It takes two seconds, and it is perfect. | 그녀가 선을 긋는다. 2초가 걸렸고, 완벽하다.
> In the corner, where it says “Surveyed by”, she writes her name. Then she writes mine.
  | 귀퉁이의 '측량자' 칸에 그녀가 자기 이름을 쓴다. 그리고 내 이름을 쓴다.
Ryn shy: You held the pole. It's customary. It will be from now on. | 폴대를 잡았으니까. 관례야. 지금부터는.
Ryn sad: The bus is at eight. Don't tell the others. I can't do cake.
  | 버스는 여덟 시야. 다른 사람들한텐 말하지 마. 케이크는 못 견뎌.
