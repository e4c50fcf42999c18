@music PEACE
@scene Room_5
@sound KNOCK
> I bring the spare pole back to her room. Just inside the door stands a rucksack, strapped and buckled.
  | 여분 폴대를 돌려주러 그녀의 방에 갔다. 문 바로 안쪽에 끈까지 다 조인 배낭이 서 있다.
Me: Are you going somewhere? | 어디 가?
@cast Ryn
Ryn neutral voice: Eventually. | 언젠가는.
Me: How long has it been packed? | 언제부터 싸 둔 건데?
Ryn neutral: Fourteen months. I take out a shirt, I put back a shirt.
  | 14개월. 셔츠 하나 꺼내고, 셔츠 하나 넣고.
> I open a drawer. It contains the paper that the drawer came with.
  | 서랍을 열어 본다. 서랍을 살 때 깔려 있던 종이가 들어 있다.
Ryn smile: I can be out of anywhere in four minutes. Three, if nobody's made a cake.
  | 어디서든 4분이면 나갈 수 있어. 누가 케이크만 안 구웠으면 3분.
Me: Is that a good thing? | 그게 좋은 거야?
Ryn neutral: My father built bridges. We moved whenever one reached the other side. Eleven schools. You learn what's heavy.
  | 아버지가 다리를 놓으셨어. 다리가 건너편에 닿을 때마다 이사했지. 학교만 열한 군데. 그러다 보면 뭐가 무거운지 알게 돼.
Me: What is? | 뭐가 무거운데?
Ryn sad: Anything you'd miss. Shut the drawer, you're letting the room in.
  | 그리워질 만한 건 전부. 서랍 닫아. 정 들어와.
