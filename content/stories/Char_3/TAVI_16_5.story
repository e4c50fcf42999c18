@music TAVIRA
@scene Village_Night
@sound WIND
> She pulls off the sheet. The wind comes down from the moor, the wheels begin to turn, and the machine sings.
  | 그녀가 덮개를 걷는다. 고원에서 바람이 내려오고, 바퀴가 돌기 시작하고, 기계가 노래한다.
@sound CHIME
@cast Tavi:festive
> One note, deep and golden. I feel it in my ribs. | 깊고 금빛 나는 단 한 음. 갈비뼈까지 울린다.
@sound CRASH
@screen Shaking 0.4
> Then a funnel flies off, and forty spoons go through the bunting.
  | 다음 순간 깔때기가 날아가고, 숟가락 마흔 개가 만국기를 뚫고 지나간다.
Tavi surprised silence voice: ...It's broken. In front of everybody. I made a thing that doesn't do anything, and it doesn't even do that.
  | ...망가졌어. 다들 보는 앞에서. 아무것도 안 하는 걸 만들었는데, 그것조차 못 하네.
> The baker stands up. He has a spoon in his hat. “Eight years I've known you,” he says, “and I never knew you were musical.”
  | 빵집 주인이 일어선다. 모자에 숟가락이 꽂혀 있다. “8년을 알고 지냈는데, 음악 하는 줄은 몰랐구먼.”
> “What gave you the idea?” calls the postman. “Where did you grow up?” asks somebody's aunt.
  | “어쩌다 그런 생각을 했어요?” 집배원이 외친다. “고향이 어디유?” 누군가의 이모가 묻는다.
Tavi shy question: {0}, they're queuing. They've not got anything with them. What do I do?
  | {0}, 사람들이 줄을 서. 아무것도 안 들고. 나 어떡해?
Me: Give them tickets. | 번호표 나눠 줘.
Tavi joy: Number one! By the sea, since you ask, and there were six of us!
  | 1번 손님! 고향은 바닷가고요, 육 남매였어요!
> The machine lies in pieces all night. She doesn't pick up a single one.
  | 기계는 밤새 산산조각인 채였다. 그녀는 한 조각도 줍지 않았다.
