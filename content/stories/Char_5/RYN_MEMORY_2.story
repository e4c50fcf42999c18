@music NAELI
@scene Library_Day
> Ryn's field books are all ink and figures. But on the page for my first morning, there is something in pencil.
  | 린의 야장은 온통 잉크와 숫자뿐이다. 그런데 내 첫날 아침 쪽에는 연필로 쓴 것이 있다.
Me: “T.B.M.” What's that? | “임시 수준점.” 이게 뭐야?
@cast Ryn
Ryn neutral voice: Temporary bench mark. When you start a survey you pick something that won't move, and measure everything from it.
  | 측량을 시작할 때 안 움직일 만한 걸 하나 골라. 그리고 모든 걸 거기서부터 재는 거야.
Ryn smile: A rock, usually. A gatepost. | 보통은 바위. 아니면 문기둥.
Me: There wasn't a gatepost. There was only me. | 거긴 문기둥 없었는데. 나밖에 없었어.
Ryn shy sweat: You stood very still. It was a professional judgement.
  | 네가 아주 가만히 있었잖아. 전문가로서의 판단이었어.
Me: So the whole map... | 그럼 그 지도 전체가...
Ryn neutral: Every height on the moor is so many metres above or below where you were listening to a lark.
  | 이 고원의 모든 높이는, 네가 종달새 소리를 듣던 자리에서 몇 미터 위냐 아래냐야.
> She takes the book from me and gets out her rubber. She removes one word, and blows away the crumbs.
  | 그녀가 야장을 가져가더니 지우개를 꺼낸다. 한 단어를 지우고 가루를 후 분다.
Ryn serene: It's been there long enough. It doesn't need the “temporary”.
  | 그만큼 있었으면 됐어. “임시”는 필요 없어.
